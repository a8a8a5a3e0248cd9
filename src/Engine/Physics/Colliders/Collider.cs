using nkast.Aether.Physics2D.Collision;

namespace Engine.Physics;

/// <summary>
/// A shape on the layer of its object, scaled with it. It moves with the <see cref="Physics.Body"/> on the same object;
/// without one it is a fixed obstacle.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Room that is made beforehand, so that the first ones to enter cause no garbage.</summary>
    private const int UsualOverlaps = 8;

    private PhysicsObject? _host;
    private Fitting _fitting;
    private Fitting _previousFitting;

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Body? Body => SceneObject.Find<Body>();

    internal PhysicsObject Host => _host ??= PhysicsObject.Of(SceneObject);

    internal ConvexPart[] Parts => _fitting.Parts ?? [];

    /// <summary>The world that it takes part in; null while disabled or not simulated.</summary>
    internal PhysicsWorld? World { get; set; }

    internal ColliderIndex.Entry IndexEntry { get; set; }

    /// <summary>The triggers that it is inside and, for a trigger, everything inside it.</summary>
    internal List<Collider> Overlaps { get; } = new(UsualOverlaps);

    internal bool AwaitsTriggerCheck { get; set; }

    internal AABB Bounds
    {
        get
        {
            var place = Host.Pose.ToLibrary();
            var bounds = Parts.Length > 0 ? Parts[0].BoundsAt(place) : new AABB(place.p, place.p);
            foreach (var part in Parts.AsSpan(Math.Min(1, Parts.Length)))
            {
                var more = part.BoundsAt(place);
                bounds.Combine(ref more);
            }

            return bounds;
        }
    }

    /// <summary>Differs whenever the unscaled shape does.</summary>
    private protected abstract (Vector2 Size, Vector2[]? Points) Measures { get; }

    internal void Fit(Vector2 scale)
    {
        var wanted = new Fitting(Measures, Offset, scale, null);
        if (wanted == _fitting with { Parts = null })
        {
            return;
        }

        // Remembering one shape back lets a collider shrink for a cast and grow again on every step at no cost.
        (_fitting, _previousFitting) = (_previousFitting, _fitting);
        if (wanted != _fitting with { Parts = null })
        {
            _fitting = wanted with { Parts = CreateParts(scale) };
        }
    }

    internal bool IsOverlapping(Collider other)
    {
        var (place, otherPlace) = (Host.Pose.ToLibrary(), other.Host.Pose.ToLibrary());
        foreach (var part in Parts)
        {
            foreach (var otherPart in other.Parts)
            {
                if (part.Core.Touches(place, otherPart.Core, otherPlace))
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected override void OnEnabled() => Host.Attach(this);

    protected override void OnDisabled() => Host.Detach(this);

    private protected abstract ConvexPart[] CreateParts(Vector2 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _host?.Invalidate();
        }
    }

    private readonly record struct Fitting((Vector2, Vector2[]?) Measures, Vector2 Offset, Vector2 Scale, ConvexPart[]? Parts);
}
