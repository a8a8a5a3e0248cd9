using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// A line of figures, set from one picture for each character, so that a new value needs no layout and no raster.
/// </summary>
internal sealed class CounterPicture(TextFormat format, FontMaterial material)
{
    private readonly Dictionary<(char, Coats), TextPicture> _characters = [];

    public bool Shows(TextFormat otherFormat, FontMaterial otherMaterial) => otherFormat == format && otherMaterial == material;

    public void Draw(Painter painter, ReadOnlySpan<char> text, Rect box, Color color)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += PictureOf(character, Coats.Letters).Layout.Size.X;
        }

        var shrink = box.Width > 0 ? MathF.Min(1, box.Width / width) : 1;
        var start = box.Center with { X = box.X + (box.Width - width * shrink) * format.ShareOfSlackOnTheLeft };
        painter.LocalToWorld = Matrix3x2.CreateScale(shrink) * Matrix3x2.CreateTranslation(start) * painter.LocalToWorld;

        // All the ink first, or one character's outline would cover the edge of its neighbour.
        DrawCoat(painter, text, Coats.Ink, color);
        DrawCoat(painter, text, Coats.Letters, color);
    }

    private void DrawCoat(Painter painter, ReadOnlySpan<char> text, Coats coat, Color color)
    {
        var x = 0f;
        foreach (var character in text)
        {
            var picture = PictureOf(character, coat);
            picture.Draw(painter, new Rect(x, 0, 0, 0), color, visibleCharacters: 1);
            x += picture.Layout.Size.X;
        }
    }

    private TextPicture PictureOf(char character, Coats coat)
    {
        if (!_characters.TryGetValue((character, coat), out var picture))
        {
            var unboxed = new TextFormat(format.Font, format.FontSize, Vector2.Zero, TextAlignment.Left);
            _characters[(character, coat)] = picture = new TextPicture(character.ToString(), unboxed, material, coat);
        }

        return picture;
    }
}
