namespace RicochetSpire.DevTools;

/// <summary>The animation viewer's row for one parameter of the animator.</summary>
public sealed class AnimationRow : Component
{
    public required Button ChangeAnimBtn { get; init; }

    public required Label NameText { get; init; }

    public required Label InfoText { get; init; }

    public required Slider Slider { get; init; }
}
