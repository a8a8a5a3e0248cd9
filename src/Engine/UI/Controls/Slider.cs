namespace Engine.UI;

/// <summary>A value from 0 at its left edge to 1 at its right, which follows the finger while it is pressed.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    /// <summary>Is anchored to the point of its parent's width that the value stands for.</summary>
    public required UIRect Handle { get; init; }

    /// <summary>Setting it from code raises no event.</summary>
    public float Value
    {
        get => Handle.AnchorMin.X;
        set => Handle.AnchorTo(Handle.AnchorMin with { X = Maths.Clamp01(value) });
    }

    protected override void Operate() => FollowFinger();

    protected override void OnFrame()
    {
        if (IsPressed)
        {
            FollowFinger();
        }
    }

    private void FollowFinger()
    {
        var before = Value;
        Value = (Rect.ToLocal(PointerRouter.ToWorld(Input.TouchPosition).WithZ(0)).X - Rect.Bounds.X) / Rect.Size.X;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
