namespace Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle, in reference pixels with y up, that is held to its parent's by anchors.
/// Anchors and the pivot run from (0, 0), bottom left, to (1, 1). Its local and world position may be set like any other.
/// </summary>
public sealed class UIRect : Transform
{
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>The point of the parent that <see cref="AnchoredPosition"/> is measured from.</summary>
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - _anchorPoint;
        set => LocalPosition = (_anchorPoint + value).WithZ(LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentBounds.Size;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 WorldCenter => ToWorld(Bounds.Center.WithZ(0)).XY();

    private Rect ParentBounds => (Parent as UIRect)?.Bounds ?? default;

    /// <summary>Makes an object with an empty rectangle in the middle of its parent.</summary>
    public static UIRect Create(string name, Transform? parent) => (UIRect)new SceneObject(name, parent, new UIRect()).Transform;

    /// <summary>Makes the rectangle cover its parent, whatever size that takes.</summary>
    public UIRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + Pivot * SizeDelta;
        return this;
    }

    /// <summary>Holds the rectangle, at its present size, to one point of its parent.</summary>
    public void AnchorTo(Vector2 anchor)
    {
        var size = Size;
        AnchorMin = AnchorMax = anchor;
        SizeDelta = size;
    }

    /// <summary>False while the rectangle is scaled to nothing.</summary>
    public bool Covers(Vector2 worldPoint, float margin = 0) =>
        Matrix4x4.Invert(LocalToWorld, out var toLocal)
        && Rect.Around(Bounds.Center, Size + new Vector2(2 * margin))
            .Contains(Vector3.Transform(worldPoint.WithZ(Position.Z), toLocal).XY());

    protected override void OnParentChanged() => FollowAnchors();

    private void Reshape(ref Vector2 property, Vector2 value)
    {
        property = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        var parent = ParentBounds;
        var span = AnchorMax - AnchorMin;
        var offset = AnchoredPosition;
        _anchorPoint = parent.Min + (AnchorMin + span * Pivot) * parent.Size;
        AnchoredPosition = offset;

        var size = span * parent.Size + SizeDelta;
        var bounds = new Rect(-Pivot * size, size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as UIRect)?.FollowAnchors();
        }
    }
}
