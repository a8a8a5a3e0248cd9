namespace RicochetSpire.Templates;

/// <summary>Marks a ground on which the character is shown larger than in a stage.</summary>
internal sealed class CharacterStand : Component
{
    public const float InMenu = 1.4f;

    private float _nearness = 1;

    /// <summary>For a clip to key: at 0 the character is as large as in a stage, at 1 it is fully magnified.</summary>
    public static Property Nearness { get; } =
        Property.Of<CharacterStand>(stand => stand._nearness, (stand, share) => stand._nearness = share);

    public required float Magnification { get; init; }

    /// <param name="zoom">A wide stage zooms the camera out, but not the popup that the character stands on.</param>
    public float CharacterSize(float zoom) => float.Lerp(1, Magnification * zoom, _nearness);
}
