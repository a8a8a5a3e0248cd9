namespace Engine.Text;

/// <summary>One character of a <see cref="SpriteFont"/>, measured in reference pixels.</summary>
public readonly record struct CharacterInfo(int CodePoint, float Advance, float GlyphHeight);
