namespace RicochetSpire.Templates;

/// <summary>What a clip can key on an interface element besides its pose.</summary>
public static class UIProperty
{
    /// <summary>The alpha of the object's <see cref="CanvasGroup"/>.</summary>
    public static readonly Property Opacity = Property.Of<CanvasGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);
}
