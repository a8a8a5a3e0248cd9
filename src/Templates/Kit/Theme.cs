namespace RicochetSpire.Templates;

/// <summary>The colours, button styles and text sizes that the screens and the field share.</summary>
public static class Theme
{
    public const float TitleSize = 50;
    public const float HeadingSize = 36;
    public const float BodySize = 29;
    public const float SmallSize = 23;

    /// <summary>Outlines and the deepest shade.</summary>
    public static readonly Color Ink = Color.Hex(0x0B1026);
    public static readonly Color Panel = Color.Hex(0x222C5C);
    public static readonly Color Edge = Color.Hex(0x6F82D8);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Muted = Color.Hex(0xA9B8EE);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Sky = Color.Hex(0x35C8FF);
    public static readonly Color Mint = Color.Hex(0x3DE8A0);
    public static readonly Color Coral = Color.Hex(0xFF5D73);
    public static readonly Color Flame = Color.Hex(0xFF7A3C);
    public static readonly Color Violet = Color.Hex(0xB678FF);
    public static readonly Color Pink = Color.Hex(0xFF8AE2);
    public static readonly Color Cream = Color.Hex(0xFFF1CF);

    /// <summary>Gold: the one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new("ui/button_gold");

    /// <summary>Blue: every other action.</summary>
    public static readonly ButtonStyle Secondary = new("ui/button_blue");

    /// <summary>Mint with a play badge: anything that costs an ad.</summary>
    public static readonly ButtonStyle Ad = new("ui/button_mint", HasAdBadge: true);

    /// <summary>Coral: closing, and whatever loses something.</summary>
    public static readonly ButtonStyle Danger = new("ui/button_coral");
}
