namespace RicochetSpire.Workshop;

/// <summary>The localised labels of a running game, and their language.</summary>
internal static class GameTexts
{
    /// <summary>A font bundle takes this long to arrive.</summary>
    private const int LoadingFrames = 2;

    /// <summary>Changes the language without any time passing, so that a passing banner is still there afterwards.</summary>
    public static void SwitchTo(this HeadlessGame game, SystemLanguage language)
    {
        UserData.Instance.LastLanguage = language;
        for (var frame = 0; frame < LoadingFrames; frame++)
        {
            game.Running.Frame(realSeconds: 0);
        }
    }

    public static IEnumerable<LocalizeText> ActiveTexts(this HeadlessGame game) =>
        game.Running.Scenes.FindAll<LocalizeText>().Where(text => text.Key != "" && text.SceneObject.IsActiveInHierarchy);
}
