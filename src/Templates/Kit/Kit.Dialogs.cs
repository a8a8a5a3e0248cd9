namespace RicochetSpire.Templates;

public static partial class Kit
{
    private const float DimmerAlpha = 0.74f;

    /// <summary>Darkens everything behind it and keeps touches from it.</summary>
    public static Image Dimmer(this UIRect parent, float alpha = DimmerAlpha)
    {
        var dimmer = parent.Fading(PopupMotion.Dimmer);
        dimmer.Add(new HitArea());
        return dimmer.Add(new Image { Sprite = Sprite.White, Color = Theme.Ink.WithAlpha(alpha) });
    }

    /// <summary>
    /// Makes a full-screen root a dialog: a dimmer and a titled window that pops up, with a canvas group and an animator that
    /// knows "Open" and "Close" on the root. Returns the window, whose top 70 pixels lie under the title.
    /// </summary>
    public static UIRect Dialog(this UIRect root, string titleKey, float width, float height)
    {
        root.Add(new CanvasGroup());
        root.Playing(PopupMotion.Dialog);
        root.Dimmer();
        return root.Window(titleKey, width, height);
    }

    /// <summary>A panel under a ribbon, without a dimmer or an animator.</summary>
    public static UIRect Window(this UIRect parent, string titleKey, float width, float height)
    {
        var window = parent.Plate("ui/panel", width, height).Named(PopupMotion.Window).Rect;
        window.Add(new CanvasGroup());
        window.Ribbon(titleKey, MathF.Min(width - 130, 520), 108).Pin(Anchor.Top, 0, -8);
        return window;
    }

    /// <summary>The text on a window's ribbon.</summary>
    public static LocalizeText Title(this UIRect window) => window.SceneObject.FindAll<LocalizeText>().First();

    /// <summary>The close button on a window's corner.</summary>
    public static Button CornerCloseButton(this UIRect window) => window.CloseButton().Pin(Anchor.TopRight, -22, -20);
}
