namespace RicochetSpire.Templates;

/// <summary>What the result popups share: a dimmed field, a show in the middle, and a rising ground with buttons.</summary>
internal sealed class ResultScene
{
    public const string ShowName = "Show";
    public const float RibbonY = 416;
    public const float EmblemY = 190;

    /// <summary>How long a lost field stays in plain view, so that the player sees which block has come down.</summary>
    public const float LossBeat = 0.6f;

    /// <summary>How far the ground rises above the stage's floor.</summary>
    public const float Rise = 114;

    private const string ButtonsName = "Buttons";
    private const float ButtonsAway = -220;

    private readonly UIRect _dimmer;

    public ResultScene(UIRect root, AnimatorController motion)
    {
        root.Add(new CanvasGroup());
        root.Add(new SoundEventController());
        root.Add(new Animator(motion));
        _dimmer = root.Dimmer(0.86f).Rect;
        Show = root.Fading(ShowName);
        Curtain = root.Layer("Curtain");
        Ground = root.Floor(Scenery.StageFloorY);
        Ground.Add(new CharacterStand { Magnification = 1.9f });
        Buttons = Ground.Box(ButtonsName).At(0, -146);
    }

    public UIRect Show { get; }

    /// <summary>In front of the show and behind the ground.</summary>
    public UIRect Curtain { get; }

    public UIRect Ground { get; }

    public UIRect Buttons { get; }

    /// <summary>The field dims and the ground rises; the ribbon and the buttons come at their own times.</summary>
    public static Clip Opening(string name, float dimAt, float ribbonAt, float buttonsAt) => Arrival(name, ribbonAt, buttonsAt)
        .Key(PopupMotion.Dimmer, Property.Alpha, (dimAt, 0), (dimAt + 0.35f, 1))
        .Key(Scenery.Ground, Property.Y, (dimAt, 0), (dimAt + 0.45f, Rise, Ease.OutCubic))
        .Key(Scenery.Ground, CharacterStand.Nearness, (dimAt, 0), (dimAt + 0.2f, 1));

    /// <summary>Only the ribbon and the buttons come.</summary>
    public static Clip Arrival(string name, float ribbonAt, float buttonsAt) => new Clip(name, buttonsAt + 0.4f)
        .Key("Ribbon", Property.Scale, (ribbonAt, 0), (ribbonAt + 0.4f, 1, Ease.OutBack))
        .Key(ButtonsName, Property.Y, (buttonsAt, ButtonsAway), (buttonsAt + 0.35f, 0, Ease.OutBack));

    /// <summary>The ground stays up. Every clip that keys nothing of the ground lets it down to the stage's floor.</summary>
    public static Clip Risen(Clip clip) => clip.Hold(Scenery.Ground, Property.Y, Rise);

    /// <summary>Everything fades or sinks back until the stage is as it was.</summary>
    public static Clip Clearing(string name, float length) => new Clip(name, length)
        .Key(PopupMotion.Dimmer, Property.Alpha, (0, 1), (0.35f, 0))
        .Key(ShowName, Property.Alpha, (0, 1), (0.25f, 0))
        .Key(ButtonsName, Property.Y, (0, 0), (0.25f, ButtonsAway, Ease.InBack))
        .Key(Scenery.Ground, Property.Y, (0, Rise), (0.4f, 0))
        .Key(Scenery.Ground, CharacterStand.Nearness, (0, 1), (0.25f, 0));

    /// <summary>Stays as <see cref="Clearing"/> ends.</summary>
    public static Clip Cleared(string name) => new Clip(name, 0)
        .Hold(PopupMotion.Dimmer, Property.Alpha, 0)
        .Hold(ShowName, Property.Alpha, 0)
        .Hold(ButtonsName, Property.Y, ButtonsAway)
        .Hold(Scenery.Ground, Property.Y, 0)
        .Hold(Scenery.Ground, CharacterStand.Nearness, 0);

    /// <summary>Puts the chapter's backdrop, so much darkened, in the place of the dimmed field.</summary>
    public void UnderOpenSky(float shade)
    {
        if (SceneInstanceManager.Instance.LastBGInstanceLoader?.Instance?.Get<SpriteRenderer>().Sprite is { } backdrop)
        {
            var middle = (UIRect.Middle - backdrop.Pivot) * backdrop.Size;
            _dimmer.Picture(backdrop, backdrop.Size.X, backdrop.Size.Y).At(middle.X, middle.Y + Scenery.StageFloorY + Rise);
            _dimmer.Layer("Shade").Add(new Image { Sprite = Sprite.White, Color = Theme.Ink.WithAlpha(shade) });
        }
    }

    public Button HomeButton() => Buttons.IconButton("home", Theme.Secondary, 150, 124).At(-225, 0);

    public Button MainButton(string key) => Buttons.Button(key, Theme.Primary, 426, 124).At(87, 0);
}
