namespace Engine.Text;

/// <summary>An installed family that a font would like to draw with, in its bold weight.</summary>
/// <param name="Thickening">A stroke added to every glyph, in ems, for a family whose bold is too light.</param>
/// <param name="LineHeight">From one baseline to the next, in ems.</param>
public sealed record FacePreference(string Family, float Thickening = 0, float LineHeight = 1.25f)
{
    /// <summary>A family for a script that stacks marks above and below its letters.</summary>
    public static FacePreference Tall(string family) => new(family, LineHeight: 1.5f);
}
