namespace RicochetSpire.Templates;

/// <summary>What the shops, the equip popup and the daily reward have in common.</summary>
internal static class ShopParts
{
    /// <summary>The height of the menu's ground above the bottom of the screen.</summary>
    public const float MenuGround = 320;

    /// <summary>A button that shows a price after the icon of its currency.</summary>
    public static Button PriceButton(this UIRect parent, string currencyIcon, float width, float height, out Label price)
    {
        var button = parent.BlankButton(Theme.Secondary, width, height).Named("Buy");
        button.Face().Icon(currencyIcon, height * 0.58f).Pin(Anchor.Left, height * 0.52f, 0);
        price = button.Face().Text("", height * 0.44f, width - height * 1.05f, height * 0.7f).At(height * 0.3f, 0);
        return button;
    }

    /// <summary>Lies behind an icon, and is given the same sprite.</summary>
    public static Image IconShadow(this UIRect parent, float size) =>
        parent.Picture(sprite: null, size, size).Tinted(Color.Black.WithAlpha(0.35f));

    /// <summary>A number after a small multiplication sign.</summary>
    public static Label Quantity(this UIRect place, float size)
    {
        place.Text("×", size * 0.85f, size, size * 1.3f).Tinted(Theme.Gold).Pin(Anchor.Left, size * 0.3f, -1);
        var number = place.Text("", size, 0, 0).Aligned(TextAlignment.Left).Tinted(Theme.Gold);
        number.Rect.Fill(left: size * 0.68f);
        return number;
    }

    /// <summary>The close button in the screen's top right corner, level with the counters.</summary>
    public static Button ScreenCloseButton(this UIRect screen) => screen.CloseButton().Pin(Anchor.TopRight, -56, -54);

    /// <summary>A bar across the bottom of the screen, which reaches far enough below it to overshoot as it slides in.</summary>
    public static UIRect BottomSheet(this UIRect screen, string name, float height)
    {
        const float Overhang = 80;
        var sheet = screen.Box(name, Camera.ScreenSize.X, height).Pin(Anchor.Bottom, 0, height / 2);
        sheet.Add(new CanvasGroup());
        sheet.Plate("ui/bar", 0, 0).Rect.Fill(bottom: -Overhang);
        return sheet;
    }
}
