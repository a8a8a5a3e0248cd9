namespace RicochetSpire.Templates;

public static partial class Kit
{
    private const int PlainFont = 0;
    private const int OutlinedFont = 1;

    /// <summary>A text that is the same in every language, such as a number: white with an ink outline.</summary>
    public static Label Text(this UIRect parent, string text, float size, float width, float height) =>
        parent.Box("Text", width, height).Add(new Label { Text = text, FontSize = size, Material = FontMaterial.Outlined });

    /// <summary>A short localised text, white with an ink outline. With an empty key it waits for code to give it one.</summary>
    public static LocalizeText Caption(this UIRect parent, string key, float size, float width, float height) =>
        parent.Text("", size, width, height).Rect.Add(new LocalizeText { Key = key, FontMaterialIndex = OutlinedFont });

    /// <summary>Localised running text: plain, and wrapped to its width.</summary>
    public static LocalizeText Paragraph(this UIRect parent, string key, float size, float width, float height)
    {
        var label = parent.Box("Text", width, height).Add(new Label { FontSize = size, Wraps = true });
        return label.Rect.Add(new LocalizeText { Key = key, FontMaterialIndex = PlainFont });
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static LocalizeText Aligned(this LocalizeText text, TextAlignment alignment)
    {
        text.TextInst.Aligned(alignment);
        return text;
    }

    public static LocalizeText Tinted(this LocalizeText text, Color color)
    {
        text.TextInst.Tinted(color);
        return text;
    }

    /// <summary>An amount beside its icon, as in the currency bar.</summary>
    public static UIRect Pill(this UIRect parent, string icon, float width, out Label amount)
    {
        const float Height = 54;
        var pill = parent.Capsule("ui/pill", width, Height).Named("Pill").Rect;
        pill.Icon(icon, 48).Pin(Anchor.Left, Height / 2, 0);
        amount = pill.Text("0", 30, width - Height - 20, Height - 8).Aligned(TextAlignment.Right).At(Height / 2 - 10, 0);
        amount.Material = FontMaterial.Plain;
        return pill;
    }

    /// <summary>A title on a banner with two tails. The width includes the tails.</summary>
    public static UIRect Ribbon(this UIRect parent, string key, float width, float height = 112, string art = "ui/ribbon")
    {
        var ribbon = parent.Capsule(art, width, height).Named("Ribbon").Rect;
        ribbon.Caption(key, height * 0.45f, width - height * 1.45f, height * 0.72f).At(0, height * 0.08f);
        return ribbon;
    }
}
