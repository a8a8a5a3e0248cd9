using Engine.Rendering;

namespace Engine.Text;

/// <summary>What is drawn behind a label's glyphs to lift them off the background.</summary>
/// <param name="Outline">How far the ink reaches round each glyph, in reference pixels.</param>
/// <param name="Drop">How far the ink is drawn out downwards as a shadow, in ems.</param>
public sealed record FontMaterial(string Name, Color Ink = default, float Outline = 0, float Drop = 0)
{
    public static FontMaterial Plain { get; } = new("0 Plain");

    public static FontMaterial Outlined { get; } = new("1 Outlined", Color.Hex(0x0B1026), Outline: 2.5f, Drop: 1 / 16f);
}
