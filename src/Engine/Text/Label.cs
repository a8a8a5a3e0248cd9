using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Text;

/// <summary>
/// A text in its rectangle, shrunk to as little as half its size where it would not fit. Nothing is shaped until the label is
/// drawn or measured. <c>&lt;color=#RRGGBB&gt;</c> tags colour a stretch; the label's own colour multiplies them.
/// </summary>
public sealed class Label : Graphic
{
    private const int LongestNumber = 64;

    private char[] _buffer = [];
    private int _bufferedLength;
    private string? _text = "";
    private TextPicture? _picture;

    /// <summary>The picture last drawn, which stays up while the raster of a new text is being made.</summary>
    private TextPicture? _shown;
    private CounterPicture? _counter;

    public string Text
    {
        get => _text ??= new string(Characters);
        set => _text = value;
    }

    /// <summary>In reference pixels.</summary>
    public float FontSize { get; set; } = 32;

    public FontAsset Font { get; set; } = FontAsset.Default;

    public FontMaterial Material { get; set; } = FontMaterial.Plain;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>Wraps before it shrinks. Any other label breaks its line only once it has had to shrink a long way.</summary>
    public bool Wraps { get; set; }

    public bool IsRightToLeft { get; set; }

    /// <summary>For one line of figures that change in the thick of play: each new value is drawn without garbage.</summary>
    public bool IsCounter { get; set; }

    /// <summary>How many characters show, counted from the first. The others keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Markup.Parse(Text).Text.Length;

    public bool FitsItsBox => Picture.Layout.Fits;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FittedFontSize => Picture.Layout.FontSize;

    /// <summary>False when no installed face can draw one of the characters.</summary>
    public bool HasEveryGlyph => Picture.Layout.HasEveryGlyph;

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => _text is null ? _buffer.AsSpan(0, _bufferedLength) : _text;

    private TextFormat Format => new(Font, FontSize, Rect.Size, Alignment, VerticalAlignment, Wraps, IsRightToLeft);

    private TextPicture Picture => _picture?.Shows(Characters, Format, Material) == true
        ? _picture
        : _picture = new TextPicture(Text, Format, Material);

    private CounterPicture Counter =>
        _counter?.Shows(Format, Material) == true ? _counter : _counter = new CounterPicture(Format, Material);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_buffer.Length < text.Length)
        {
            _buffer = new char[2 * text.Length];
        }

        text.CopyTo(_buffer);
        (_text, _bufferedLength) = (null, text.Length);
    }

    /// <summary>Shows a number in a .NET number format, without making a string.</summary>
    public void SetNumber(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    internal override void Draw(Painter painter)
    {
        if (IsCounter)
        {
            Counter.Draw(painter, Characters, Rect.Bounds, Color);
        }
        else if (Characters.IsEmpty)
        {
            _shown = null;
        }
        else if (Picture.Draw(painter, Rect.Bounds, Color, VisibleCharacters))
        {
            _shown = Picture;
        }
        else
        {
            _shown?.Draw(painter, Rect.Bounds, Color, VisibleCharacters);
        }
    }
}
