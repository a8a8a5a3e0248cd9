namespace RicochetSpire.Screens;

/// <summary>The settings: sound, reminders and language, the ways to help and support, and the cloud save.</summary>
public sealed class UISettingPopup : UIPopup
{
    private const int ShownIDLength = 10;

    /// <summary>Each language's name for itself, in a picture named after its <see cref="SystemLanguage"/>.</summary>
    public required Sprite[] AllLanguageSprites { get; init; }

    /// <summary>The pictures of <see cref="AllLanguageSprites"/> by their names.</summary>
    public Dictionary<string, Sprite> LanguageSpriteDict { get; } = [];

    public required Button CloseBtn { get; init; }

    public required UILanguageSettingPanel TheUILanguageSettingPanel { get; init; }

    public required UISaveLoadPanel TheUISaveLoadPanel { get; init; }

    public required UICSPanel TheUICSPanel { get; init; }

    public required Button LanguageBtn { get; init; }

    public required Toggle BGMToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public required Toggle NotificationToggle { get; init; }

    public required Button HelpBtn { get; init; }

    /// <summary>Opens the privacy page.</summary>
    public required Button AgreementBtn { get; init; }

    /// <summary>Opens the support panel.</summary>
    public required Button CSBtn { get; init; }

    public required Button SaveBtn { get; init; }

    public required Button LoadBtn { get; init; }

    /// <summary>Never shown, and does nothing.</summary>
    public required Button TestADSuiteBtn { get; init; }

    /// <summary>The name of the language that the game speaks.</summary>
    public required Image LanguageTextSprite { get; init; }

    public required Label UserIDText { get; init; }

    public required Label VersionText { get; init; }

    private static UserData Save => UserData.Instance;

    private static PlatformServices Platform => RunningGame.Current.Platform;

    public override void OnCreate()
    {
        CloseBtn.Bind(() => Close());
        LanguageBtn.Bind(() => TheUILanguageSettingPanel.Open(this));
        BGMToggle.BindAnimated(isOn => Save.IsBGM = isOn);
        SoundToggle.BindAnimated(isOn => Save.IsSFX = isOn);
        NotificationToggle.BindAnimated(OnNotificationToggle);
        HelpBtn.Bind(OpenOverlayPopup<UIHelpPopup>);
        AgreementBtn.Bind(() => Platform.Device.OpenLink(Constant.URL_Terms));
        CSBtn.Bind(TheUICSPanel.Open);
        SaveBtn.Bind(TheUISaveLoadPanel.BeginSave);
        LoadBtn.Bind(() => TheUISaveLoadPanel.BeginLoad(onLoaded: UpdateInfos));
        foreach (var sprite in AllLanguageSprites)
        {
            LanguageSpriteDict[sprite.Name] = sprite;
        }

        VersionText.Text = $"android ver {Save.GetAppFullVersion()}\n{Platform.Settings.RightsNotice}".TrimEnd();
    }

    public override void Open()
    {
        base.Open();
        UpdateInfos();
    }

    public override bool Close()
    {
        SoundManager.Instance?.PlaySFX(Constant.AudID_Cancel);
        return base.Close();
    }

    /// <summary>Shows the name of the language that the game speaks now, as large as its picture.</summary>
    public void OnChangeLanguage()
    {
        LanguageTextSprite.Sprite = LanguageSpriteDict[Save.LastLanguage.ToString()];
        LanguageTextSprite.SetNativeSize();
    }

    private static void OnNotificationToggle(bool isOn)
    {
        Save.IsAlarm = isOn;
        if (isOn)
        {
            LocalPushManager.Instance.SetPush();
        }
        else
        {
            LocalPushManager.Instance.ClearShowing();
            LocalPushManager.Instance.ClearAll();
        }
    }

    private void UpdateInfos()
    {
        OnChangeLanguage();
        UserIDText.Text = string.Concat(Save.Personal.MUID?.Take(ShownIDLength) ?? []);
        BGMToggle.Show(Save.IsBGM);
        SoundToggle.Show(Save.IsSFX);
        NotificationToggle.Show(Save.IsAlarm);
    }
}
