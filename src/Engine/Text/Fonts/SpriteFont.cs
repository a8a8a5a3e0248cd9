namespace Engine.Text;

/// <summary>The metrics of a font whose characters are ready-made sprites.</summary>
public sealed record SpriteFont(IReadOnlyList<CharacterInfo> Characters);
