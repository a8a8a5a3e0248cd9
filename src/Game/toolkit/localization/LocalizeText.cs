using System.Globalization;

namespace Net.Quillon.Localization;

/// <summary>Gives the label on its object a text of the localisation table and the font of the player's language.</summary>
public sealed partial class LocalizeText : Component, ILanguageChange
{
    private const string KeepsItsFont = "Scene";

    private string _key = "";
    private object?[]? _paramValues;

    /// <summary>Raised after every refresh.</summary>
    public event Action? OnTextChanged;

    /// <summary>Empty for a label whose text is set by code, and of which only the font follows the language.</summary>
    public string Key { get => _key; init => _key = value; }

    public Label TextInst => field ??= SceneObject.Get<Label>();

    /// <summary>A material variant of the language. At -1 a label with a key keeps its own; any other gets the first.</summary>
    public int FontMaterialIndex { get; init; } = -1;

    public bool IsForceLanguage { get; init; }

    public SystemLanguage ForceLanguage { get; init; } = SystemLanguage.English;

    /// <summary>"Scene" on a label without a key leaves its font alone too.</summary>
    public string AssetKey { get; init; } = "";

    /// <summary>The text of a key, in English where it is not translated yet; empty where the table lacks it.</summary>
    /// <param name="language">By default the player's.</param>
    public static string TextOf(string key, SystemLanguage? language = null)
    {
        var texts = DataManager.Instance!.TheLocalizationDataCollection.LocalizationDataDict.GetValueOrDefault(key)?.Text;
        return texts is null || !texts.TryGetValue(language ?? UserData.Instance.LastLanguage, out var text) ? ""
            : string.IsNullOrEmpty(text) ? texts.GetValueOrDefault(SystemLanguage.English) ?? ""
            : text;
    }

    public void ForceKeyChange(string key) => Show(key, paramValues: null);

    /// <summary>
    /// Shows a text with its placeholders "{0}", "{1}" and so on filled in, now and after a change of language.
    /// </summary>
    public void ForceKeyChangeWithFormat(string key, params object?[] paramValues) => Show(key, paramValues);

    /// <summary>An inactive label is refreshed when it is next enabled.</summary>
    public void OnLanguageChange()
    {
        if (SceneObject.IsActiveInHierarchy)
        {
            Refresh();
        }
    }

    protected override void OnWake() => LocalizeTextList.Value.Add(this);

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => LocalizeTextList.Value.Remove(this);

    private void Show(string key, object?[]? paramValues)
    {
        (_key, _paramValues) = (key, paramValues);
        OnLanguageChange();
    }

    private void Refresh()
    {
        // A label that is older than the tables is refreshed when the first font bundle arrives.
        if (!DataManager.IsLoaded)
        {
            return;
        }

        var playersLanguage = UserData.Instance.LastLanguage;
        if (Key == "")
        {
            if (AssetKey != KeepsItsFont)
            {
                ApplyFont(TextInst, playersLanguage, Math.Max(FontMaterialIndex, 0));
            }

            OnTextChanged?.Invoke();
            return;
        }

        var language = IsForceLanguage ? ForceLanguage : playersLanguage;
        var isRightToLeft = playersLanguage is SystemLanguage.Arabic or SystemLanguage.Persian;
        if (TextInst.IsRightToLeft != isRightToLeft)
        {
            TextInst.IsRightToLeft = isRightToLeft;
        }

        var texts = DataManager.Instance!.TheLocalizationDataCollection.LocalizationDataDict.GetValueOrDefault(Key)?.Text;
        if (texts is not null && texts.TryGetValue(language, out var text) && Shown(text, texts) is { } shown)
        {
            TextInst.Text = shown;
            OnTextChanged?.Invoke();
            ScheduleFont(language, IsForceLanguage);
        }
        else
        {
            // A slip in one translation must not stop the screen that is opening.
            TextInst.Text = "";
            OnTextChanged?.Invoke();
            ScheduleFont(playersLanguage, isForced: false);
        }
    }

    /// <summary>The text, or the English one where it comes out empty; none when it cannot be formatted.</summary>
    private string? Shown(string? text, Dictionary<SystemLanguage, string> texts)
    {
        if (_paramValues is null)
        {
            return string.IsNullOrEmpty(text) ? texts.GetValueOrDefault(SystemLanguage.English) ?? "" : text;
        }

        try
        {
            var formatted = string.Format(CultureInfo.InvariantCulture, text ?? "", _paramValues);
            return formatted != "" ? formatted
                : string.Format(CultureInfo.InvariantCulture, texts.GetValueOrDefault(SystemLanguage.English) ?? "", _paramValues);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
