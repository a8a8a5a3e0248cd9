namespace Engine.Scenes;

/// <summary>Where an object stands: position, rotation and scale in 3D, relative to its parent.</summary>
public partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane of the screen; setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in the plane of the screen, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => Maths.SignedAngle(Vector2.UnitY, Up);
        set => Rotation = Maths.Turn(value);
    }

    public Vector2 Up => Vector3.Transform(Vector3.UnitY, Rotation).XY();

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled parent holds a turned child.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Recalculate();
            return ref _localToWorld;
        }
    }

    /// <summary>Called on the first change, here or above, since the world pose was last worked out.</summary>
    internal Action? Changed { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Changed?.Invoke();
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }

    internal void Recalculate()
    {
        if (!_isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isStale = false;
    }
}
