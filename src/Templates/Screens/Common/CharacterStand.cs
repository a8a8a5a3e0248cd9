namespace RicochetSpire.Templates;

/// <summary>Marks a ground on which the character is shown larger than in a stage.</summary>
internal sealed class CharacterStand : Component
{
    public const float InMenu = 1.4f;

    public required float Magnification { get; init; }
}
