using SkiaSharp;

namespace Engine.Text;

/// <summary>A glyph and the point of its baseline at which it is drawn.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, SKPoint Origin);
