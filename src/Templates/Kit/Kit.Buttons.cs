namespace RicochetSpire.Templates;

public static partial class Kit
{
    /// <summary>The share of a button's height that its lip takes.</summary>
    private const float LipShare = 0.1f;
    private const float TouchMargin = 6;

    /// <summary>A button with a localised text.</summary>
    public static Button Button(this UIRect parent, string key, ButtonStyle style, float width, float height)
    {
        var button = parent.BlankButton(style, width, height).Named(key);
        button.Face().Caption(key, height * 0.45f, width - height * 0.4f, height * 0.72f);
        return button;
    }

    /// <summary>A button with an icon at its left end and a localised text.</summary>
    public static Button Button(this UIRect parent, string icon, string key, ButtonStyle style, float width, float height)
    {
        var button = parent.BlankButton(style, width, height).Named(key);
        button.Face().Icon(icon, height * 0.56f).Pin(Anchor.Left, height * 0.5f, 0);
        button.Face().Caption(key, height * 0.33f, width - height * 1.14f, height * 0.76f).At(height * 0.33f, 0);
        return button;
    }

    public static Button IconButton(this UIRect parent, string icon, ButtonStyle style, float width, float height)
    {
        var button = parent.BlankButton(style, width, height).Named(icon);
        button.Face().Icon(icon, MathF.Min(width, height) * 0.62f);
        return button;
    }

    public static Button CloseButton(this UIRect parent) => parent.IconButton("close", Theme.Danger, 76, 80);

    /// <summary>A button with nothing on it yet: add to its <see cref="Face"/>.</summary>
    public static Button BlankButton(this UIRect parent, ButtonStyle style, float width, float height)
    {
        var button = parent.BareButton("Button", width, height);
        var body = button.Body();
        var plate = body.Capsule(style.Art, width, height);
        var face = body.Layer("Face").Fill(bottom: height * LipShare);
        if (style.HasAdBadge)
        {
            body.Icon("ad_badge", 42).Named("AdBadge").Pin(Anchor.TopRight, -8, -6).Playing(IdleMotion.Pulse);
        }

        button.Rect.Add(new DisabledLook { Control = button, Plate = plate, Face = face.Add(new CanvasGroup()) });
        return button;
    }

    /// <summary>A button without any art, which squashes and clicks like the others: add to its <see cref="Body"/>.</summary>
    public static Button BareButton(this UIRect parent, string name, float width, float height) =>
        parent.Pressable(name, width, height, new Button());

    /// <summary>The part of a control that squashes under a press.</summary>
    public static UIRect Body(this Control control) => control.SceneObject.Get<PressFeedback>().Body;

    /// <summary>The top of a button, above its lip.</summary>
    public static UIRect Face(this Button button) => (UIRect)button.SceneObject.Get<DisabledLook>().Face.Transform;

    /// <summary>Gives a control its touch area, its squash and its click.</summary>
    public static T Pressable<T>(this UIRect parent, string name, float width, float height, T control)
        where T : Control
    {
        var root = parent.Box(name, width, height);
        root.Add(new HitArea { Margin = TouchMargin });
        root.Add(control);
        root.Add(new UIClickSoundController());
        root.Add(new PressFeedback { Control = control, Body = root.Layer("Body") });
        return control;
    }
}
