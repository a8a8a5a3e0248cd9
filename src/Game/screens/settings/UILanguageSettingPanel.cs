namespace RicochetSpire.Screens;

/// <summary>The list of languages. A choice takes effect at once.</summary>
public sealed class UILanguageSettingPanel : UISettingPanel
{
    /// <summary>
    /// Its children are the toggles, in the order of <see cref="LocalizationKeywordMapper.LanguageByKeyword"/>.
    /// </summary>
    public required Transform TheGroup { get; init; }

    private UISettingPopup? TheUISettingPopup { get; set; }

    public void Open(UISettingPopup settings)
    {
        Open();
        TheUISettingPopup = settings;
        foreach (var (language, child) in LocalizationKeywordMapper.LanguageByKeyword.Values.Zip(TheGroup.Children))
        {
            var toggle = child.SceneObject.Get<Toggle>();
            toggle.Show(language == UserData.Instance.LastLanguage);
            toggle.BindAnimated(isOn => OnLanguageToggle(language, isOn));
        }
    }

    private void OnLanguageToggle(SystemLanguage language, bool isOn)
    {
        if (isOn)
        {
            UserData.Instance.LastLanguage = language;
            TheUISettingPopup?.OnChangeLanguage();
        }
    }
}
