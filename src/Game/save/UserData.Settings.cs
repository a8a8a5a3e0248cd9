namespace RicochetSpire.Save;

// The settings that belong to the device. They live in the preferences, not in the save files.
public sealed partial class UserData
{
    private const string LanguagePreference = "LASTLANGUAGE";

    public bool IsVibration
    {
        get => GetSwitch("IsVibration", whenUnset: true);
        set => SetSwitch("IsVibration", value);
    }

    public bool IsBGM
    {
        get => GetSwitch("IsBGM", whenUnset: false);
        set
        {
            SoundManager.Instance?.EnableBGM = value;
            SetSwitch("IsBGM", value);
        }
    }

    public bool IsSFX
    {
        get => GetSwitch("IsSFX", whenUnset: true);
        set
        {
            SoundManager.Instance?.EnableSFX = value;
            SetSwitch("IsSFX", value);
        }
    }

    /// <summary>Whether reminders are wanted.</summary>
    public bool IsAlarm
    {
        get => GetSwitch("IsAlarm", whenUnset: true);
        set => SetSwitch("IsAlarm", value);
    }

    /// <summary>Whether the player has been through the review prompt.</summary>
    public bool IsRating
    {
        get => GetSwitch("IsRating", whenUnset: false);
        set => SetSwitch("IsRating", value);
    }

    /// <summary>
    /// The language of the texts. The first time it is asked for, the device's language is stored as the choice.
    /// </summary>
    public SystemLanguage LastLanguage
    {
        get
        {
            if (Preferences.GetString(LanguagePreference) is not { } keyword)
            {
                keyword = LocalizationKeywordMapper.KeywordByLanguage[ApplicationManager.GetLanguageCode()];
                Preferences.SetString(LanguagePreference, keyword);
            }
            return LocalizationKeywordMapper.LanguageByKeyword.GetValueOrDefault(keyword, SystemLanguage.English);
        }
        set
        {
            if (value == LastLanguage)
            {
                return;
            }

            Preferences.SetString(LanguagePreference, LocalizationKeywordMapper.KeywordByLanguage[value]);
            LocalizeText.LocalizeChanged();
        }
    }

    private static IPreferences Preferences => RunningGame.Current.Platform.Preferences;

    private static bool GetSwitch(string key, bool whenUnset) => Preferences.GetInt(key, whenUnset ? 1 : 0) == 1;

    private static void SetSwitch(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);
}
