/*
 * Builds the settings popup together with its language, cloud and support panels. The main window
 * is a column of switches and button rows; each panel is a hidden layer of the same root with a
 * dialog and a component of its own, and UISettingPopup receives them all. Much of the layout
 * follows from the order of the calls, because columns and rows place their children as they are
 * added. The language names serve twice, as text on the language panel's choices and as pictures
 * for the main window.
 */
namespace RicochetSpire.Templates;

/// <summary>The settings popup and the three panels that open over it.</summary>
internal static class SettingsTemplate
{
    private const float RowWidth = 560;
    /// <summary>
    /// Two buttons and the gap between them fill a row exactly: (560 - 14) / 2 = 273, and 273 + 14
    /// + 273 = 560.
    /// </summary>
    private const float HalfWidth = (RowWidth - Gap) / 2;
    private const float ButtonHeight = 92;
    private const float Gap = 14;
    private const float LanguageNameSize = 28;

    /// <summary>Never translated: a player who has strayed into a foreign language must recognise their own.</summary>
    private static readonly Dictionary<SystemLanguage, string> LanguageNames = new Dictionary<string, string>
    {
        ["en"] = "English",
        ["ja"] = "日本語",
        ["ko"] = "한국어",
        ["zhs"] = "简体中文",
        ["zht"] = "繁體中文",
        ["fr"] = "Français",
        ["pt"] = "Português",
        ["de"] = "Deutsch",
        ["es"] = "Español",
        ["ru"] = "Русский",
        ["it"] = "Italiano",
        ["th"] = "ไทย",
        ["id"] = "Indonesia",
        ["vi"] = "Tiếng Việt",
        ["ar"] = "العربية",
        ["fa"] = "فارسی",
        ["hi-IN"] = "हिन्दी",
    }.ToDictionary(pair => LocalizationKeywordMapper.LanguageByKeyword[pair.Key], pair => pair.Value);

    /// <summary>
    /// One turn a second, for the spinner of the cloud panel.
    /// </summary>
    private static readonly AnimatorController Busy = Clips.Spin("", secondsPerTurn: 1).Alone();

    public static Template Template { get; } = Kit.Template(nameof(UISettingPopup), root =>
    {
        var window = root.Dialog("SETTING_TITLE", 640, 1010).At(0, -20);
        var column = window.Column(Gap).At(0, 30);
        var switches = (
            Music: column.Switch("music", "PAUSE_MUSIC", RowWidth),
            Sound: column.Switch("sound", "PAUSE_SOUND", RowWidth),
            Reminders: column.Switch("bell", "SETTING_REMINDERS", RowWidth));
        var language = LanguageButton(column, out var languageName);
        // The three rows are made here, empty, to fix their places below the language button. The
        // initializer further down puts the buttons into them.
        var (cloud, help, more) = (ButtonRow(column), ButtonRow(column), ButtonRow(column));
        var id = window.Capsule("ui/pill", 440, 48).Pin(Anchor.Bottom, 0, 128).Rect;
        var idCaption = id.Paragraph("SETTING_PLAYER_ID", Theme.SmallSize, 200, 40).Tinted(Theme.Muted);
        var idValue = id.Paragraph("", Theme.SmallSize, 200, 40);
        // Caption and value are made without places of their own; the pair gets both, and an
        // offset of half a text's width.
        id.Add(new ReadingOrderPair { Caption = idCaption, Value = idValue.TextInst.Rect, Offset = 100 });
        // The initializer runs from top to bottom, and that order counts: in each shared row the
        // first button made stands first, and the panels' layers join the root after the window,
        // so they open in front of it.
        root.Add(new UISettingPopup
        {
            AllLanguageSprites = [.. LanguageNames.Select(pair => NamePicture(pair.Key, pair.Value))],
            CloseBtn = window.CornerCloseButton(),
            BGMToggle = switches.Music,
            SoundToggle = switches.Sound,
            NotificationToggle = switches.Reminders,
            LanguageBtn = language,
            LanguageTextSprite = languageName,
            SaveBtn = cloud.Button("cloud_save", "SETTING_08", Theme.Secondary, HalfWidth, ButtonHeight),
            LoadBtn = cloud.Button("cloud_load", "SETTING_10", Theme.Secondary, HalfWidth, ButtonHeight),
            TestADSuiteBtn = window.IconButton("play", Theme.Ad, 76, 80).Named("TestADSuite").Hidden(),
            HelpBtn = help.Button("help", "HELP_TITLE", Theme.Secondary, RowWidth, ButtonHeight),
            CSBtn = more.Button("mail", "SUPPORT_TITLE", Theme.Secondary, HalfWidth, ButtonHeight),
            AgreementBtn = more.Button("shield", "SETTING_PRIVACY", Theme.Secondary, HalfWidth, ButtonHeight),
            UserIDText = idValue.TextInst,
            VersionText = window.Paragraph("", 20, RowWidth, 60).Tinted(Theme.Edge).Pin(Anchor.Bottom, 0, 66).TextInst,
            TheUILanguageSettingPanel = LanguagePanel(root.Layer("Languages").Hidden()),
            TheUISaveLoadPanel = CloudPanel(root.Layer("Cloud").Hidden()),
            TheUICSPanel = SupportPanel(root.Layer("Support").Hidden()),
        });
    });

    private static UIRect ButtonRow(UIRect column) => column.Row(Gap, ButtonHeight);

    /// <summary>A language's name for itself, as the settings show the language that the game speaks.</summary>
    private static Sprite NamePicture(SystemLanguage language, string name) =>
        Sprite.FromText(language.ToString(), name, FontAsset.Default, LanguageNameSize, FontMaterial.Outlined);

    /// <summary>
    /// The picture in the pill starts without a sprite. It is handed out so that the popup can put
    /// the name of the current language there.
    /// </summary>
    private static Button LanguageButton(UIRect column, out Image name)
    {
        var button = column.BlankButton(Theme.Secondary, RowWidth, ButtonHeight);
        button.Face().Icon("globe", 52).Pin(Anchor.Left, 48, 0);
        button.Face().Caption("SETTING_LANGUAGE", 31, 220, 64).Aligned(TextAlignment.Left).At(-78, 0);
        name = button.Face().Capsule("ui/pill", 216, 54).Pin(Anchor.Right, -126, 0).Rect.Picture(sprite: null, 184, 46);
        return button;
    }

    private static UILanguageSettingPanel LanguagePanel(UIRect root)
    {
        var window = root.Dialog("SETTING_LANGUAGE", 640, 1010).At(0, -20);
        // Two columns of 273 with the gap are as wide as a row of the main window. Seventeen
        // languages make nine rows, 9 * 88 + 8 * 10 = 872 high.
        var grid = new GridLayout { Columns = 2, CellSize = new Vector2(HalfWidth, 88), Spacing = new Vector2(Gap, 10) };
        var choices = window.Layer("Choices").Fill(top: 82).Add(grid).Rect;
        var group = new ToggleGroup();
        // The choices follow the mapper's languages, not the table of names, and the lookup below
        // throws for a language without a name. A new language therefore needs an entry in both.
        foreach (var language in LocalizationKeywordMapper.LanguageByKeyword.Values)
        {
            var toggle = choices.Choice(group, grid.CellSize.X, grid.CellSize.Y, "ui/card_gold");
            toggle.Body().Text(LanguageNames[language], 31, HalfWidth - 40, 64).At(0, 3);
        }

        // The component gets the rect that holds the toggles, not the ToggleGroup object that they
        // share.
        return root.Add(new UILanguageSettingPanel { CloseBtn = window.CornerCloseButton(), TheGroup = choices });
    }

    private static UISaveLoadPanel CloudPanel(UIRect root)
    {
        var window = root.Dialog("SETTING_08", 600, 520);
        window.Halo(260, Theme.Sky.WithAlpha(0.4f)).At(0, 116);
        window.Icon("cloud", 140).At(0, 116).Playing(IdleMotion.Bob);
        // The row takes the spinner and three buttons, which with their gaps measure 76 + 230 +
        // 230 + 280 + 3 * 24 = 888. The window is 600 wide, so they fit only while some of them
        // are switched off.
        var answers = window.Row(24).At(0, -164);
        // The spinner and the first two buttons are made ahead of the initializer, which keeps
        // them before the OK button in the row and lets YesBtnText be looked up in a button that
        // already exists. Single throws unless that button holds exactly one LocalizeText.
        var progressAnim = answers.Picture("ui/spinner", 76, 76).Playing(Busy).SceneObject.Get<Animator>();
        var closeBtn = answers.Button("COMMON_NO", Theme.Secondary, 230, 100);
        var yesBtn = answers.Button("COMMON_YES", Theme.Primary, 230, 100);
        return root.Add(new UISaveLoadPanel
        {
            TitleText = window.Title(),
            textContent = window.Paragraph("", Theme.BodySize, 520, 150).At(0, -24),
            ProgressAnim = progressAnim,
            CloseBtn = closeBtn,
            YesBtn = yesBtn,
            YesBtnText = yesBtn.SceneObject.FindAll<LocalizeText>().Single(),
            ConfirmBtn = answers.Button("COMMON_OK", Theme.Primary, 280, 100),
        });
    }

    private static UICSPanel SupportPanel(UIRect root)
    {
        var window = root.Dialog("SUPPORT_TITLE", 600, 640);
        window.Halo(240, Theme.Sky.WithAlpha(0.4f)).At(0, 184);
        window.Icon("mail", 120).At(0, 184).Playing(IdleMotion.Wiggle);
        window.Paragraph("SUPPORT_TEXT", 27, 520, 280).At(0, -18);
        // The OK button is the panel's CloseBtn; this dialog has no corner button.
        return root.Add(new UICSPanel { CloseBtn = window.Button("COMMON_OK", Theme.Primary, 280, 100).At(0, -224) });
    }
}
