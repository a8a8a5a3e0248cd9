using Engine.Rendering;
using SkiaSharp;

namespace Engine.Text;

/// <summary>One line of text as a sprite's picture, as large as its ink, with the pivot in the middle.</summary>
internal sealed class TextArt(string text, FontAsset font, float fontSize, FontMaterial material) : IArt
{
    private readonly Lazy<(SKPicture Picture, Vector2 Size)> _recorded =
        new(() => new TextPicture(text, new TextFormat(font, fontSize, Vector2.Zero), material).Record());

    public Vector2 Size => _recorded.Value.Size;

    public Vector2 Pivot => new(0.5f);

    public Border Border => default;

    public SKPicture Picture => _recorded.Value.Picture;
}
