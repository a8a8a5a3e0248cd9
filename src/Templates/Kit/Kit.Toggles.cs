namespace RicochetSpire.Templates;

public static partial class Kit
{
    /// <summary>A card with an icon, a localised text and a sliding switch.</summary>
    public static Toggle Switch(this UIRect parent, string icon, string key, float width)
    {
        const float Height = 92;
        var toggle = parent.Pressable(key, width, Height, new Toggle());
        var card = toggle.Body().Plate("ui/card", width, Height).Rect;
        card.Icon(icon, 52).Pin(Anchor.Left, 48, 3);
        card.Caption(key, 31, width - 236, 68).Aligned(TextAlignment.Left).At(-26, 3);

        var track = card.Capsule("ui/capsule", 108, 52).Tinted(Theme.Panel).Pin(Anchor.Right, -76, 3).Rect;
        track.Capsule("ui/capsule", 108, 52).Tinted(Theme.Mint).Named(ToggleMotion.Lit);
        track.Picture("ui/knob", 60, 60).Named(ToggleMotion.Knob).At(-ToggleMotion.KnobTravel / 2, 0);
        return toggle.Playing(ToggleMotion.Switch);
    }

    /// <summary>One of a group of choices, which lights up while it is chosen: add to its <see cref="Body"/>.</summary>
    public static Toggle Choice(this UIRect parent, ToggleGroup group, float width, float height, string litArt = "ui/card_blue")
    {
        var toggle = parent.Pressable("Choice", width, height, new Toggle { Group = group });
        var body = toggle.Body();
        toggle.Rect.Add(new DisabledLook { Control = toggle, Face = body.Add(new CanvasGroup()) });
        body.Plate("ui/card", width, height);
        body.Plate(litArt, width, height).Rect.Add(new CanvasGroup()).Named(ToggleMotion.Lit);
        return toggle.Playing(ToggleMotion.Choice);
    }

    /// <summary>The part of a <see cref="Choice"/> that shows only while it is chosen.</summary>
    public static UIRect Lit(this Toggle choice) =>
        choice.Body().Children.OfType<UIRect>().Single(part => part.SceneObject.Name == ToggleMotion.Lit);

    /// <summary>A tab with an icon and a localised text.</summary>
    public static Toggle Tab(this UIRect parent, ToggleGroup group, string icon, string key, float width)
    {
        var tab = parent.Choice(group, width, 88).Named(key);
        tab.Body().Icon(icon, 50).Pin(Anchor.Left, 42, 3);
        tab.Body().Caption(key, 29, width - 84, 66).At(29, 3);
        return tab;
    }
}
