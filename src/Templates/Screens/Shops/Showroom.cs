namespace RicochetSpire.Templates;

/// <summary>
/// The frame of the star shop and the equip popup: a sheet that lifts the character into a spotlight, under a ribbon. When one
/// hands over to the other the sheet stays where it is, and only what is on it changes.
/// </summary>
internal sealed class Showroom
{
    private const float SheetHeight = 700;
    private const float Lift = SheetHeight - ShopParts.MenuGround;

    /// <summary>Between the menu and the character.</summary>
    private const float SpotlightDepth = 4;

    /// <summary>
    /// When one hands over to the other, the ribbon that leaves is above the screen by then, and only then does the other
    /// come down: the two titles never cover each other.
    /// </summary>
    private const float HeaderGone = 0.12f;

    private const string Sheet = "Sheet";
    private const string Spotlight = "Spotlight";

    private static readonly AnimatorController Motion = new(
        new AnimatorState(new Clip("Open", 0.4f)
            .Key("", Property.Alpha, (0, 0), (0.12f, 1))
            .Key(Sheet, Property.Y, (0, -Lift), (0.4f, 0, Ease.OutBack))
            .Key(nameof(Header), Property.Y, (0, 220), (0.4f, 0, Ease.OutBack))),
        new AnimatorState(new Clip("Close", 0.24f)
            .Key("", Property.Alpha, (0.12f, 1), (0.24f, 0))
            .Key(Sheet, Property.Y, (0, 0), (0.22f, -Lift, Ease.InQuad))
            .Key(nameof(Header), Property.Y, (0, 0), (0.24f, 220, Ease.InQuad)))
        { Next = PopupMotion.Closed },
        new AnimatorState(new Clip("EquipOpen", 0.32f)
            .Key(Spotlight, Property.Alpha, (0, 0), (0.24f, 1))
            .Key(Sheet, Property.Alpha, (0, 0), (0.16f, 1))
            .Key(nameof(Shelf), Property.X, (0, 500), (0.32f, 0, Ease.OutCubic))
            .Key(nameof(Header), Property.Y, (HeaderGone, 220), (0.32f, 0, Ease.OutBack))),
        new AnimatorState(new Clip("EquipClose", 0.24f)
            .Key(Spotlight, Property.Alpha, (0, 1), (0.24f, 0, Ease.InQuad))
            .Key(nameof(Shelf), Property.X, (0, 0), (0.24f, -500, Ease.InQuad))
            .Key(nameof(Header), Property.Y, (0, 0), (HeaderGone, 220, Ease.InQuad)))
        { Next = PopupMotion.Closed },
        PopupMotion.Gone());

    public Showroom(UIRect root, string titleKey, Color light)
    {
        root.Add(new CanvasGroup());
        root.Playing(Motion).Add(new HitArea());

        var spotlight = root.Fading(Spotlight);
        spotlight.Add(new Canvas());
        spotlight.Position = spotlight.Position with { Z = SpotlightDepth };
        spotlight.Dimmer(0.55f);
        spotlight.Radiance(820, light.WithAlpha(0.5f)).Pin(Anchor.Bottom, 0, SheetHeight + 130);

        var sheet = root.BottomSheet(Sheet, SheetHeight);
        Ground = sheet.Box("Ground").Pin(Anchor.Top, 0, 0);
        Shelf = sheet.Layer(nameof(Shelf));
        Header = root.Layer(nameof(Header));
        Header.Ribbon(titleKey, 500, 100).Pin(Anchor.Top, 0, -154);
    }

    /// <summary>Covers the screen, and slides in from above.</summary>
    public UIRect Header { get; }

    /// <summary>Covers the sheet.</summary>
    public UIRect Shelf { get; }

    public UIRect Ground { get; }

    /// <summary>The button at the foot of the sheet that leads to the other popup.</summary>
    public Button HandOverButton(string icon, string key) =>
        Shelf.Button(icon, key, Theme.Secondary, 340, 92).Pin(Anchor.Bottom, 0, 64);
}
