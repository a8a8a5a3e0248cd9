namespace Engine.Text;

/// <summary>One shaped glyph, measured in ems with y down.</summary>
/// <param name="Character">The index of the first character that it stands for.</param>
/// <param name="Level">Its bidirectional level.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Character, byte Level, float Advance, Vector2 Offset);
