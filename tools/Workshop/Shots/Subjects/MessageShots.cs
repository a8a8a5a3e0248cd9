/*
 * Shows messages by their text keys instead of causing the events behind them. The toasts appear
 * over the menu one at a time; the cloud messages then replace each other in the save panel of the
 * settings, which stays open.
 */
namespace RicochetSpire.Workshop;

/// <summary>The messages that show only for a moment or when something has gone wrong, each in its own place.</summary>
internal sealed class MessageShots : IScreenTour
{
    private static readonly string[] Toasts =
        ["COMMON_41", "COMMON_45", "GAME_LOAD_FAILED", "DEV_MAP_SERVER_FAILED"];

    private static readonly string[] CloudMessages = ["COMMON_33", "SETTING_11", "SETTING_13", "ETC_03"];

    public void Walk(IGameAlbum album)
    {
        using var game = TestGame.InMenu();
        foreach (var key in Toasts)
        {
            SceneInstanceManager.Instance.ShowNotifyLocKey(key);
            album.Save(game, $"toast-{key}", after: 0.45f);
            // Without this wait the next picture could still show the last toast.
            game.RunUntil(() => UICommonNotification.AllNotify.Count == 0);
        }

        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        game.Press(settings.SaveBtn);
        game.RunFor(1);
        foreach (var key in CloudMessages)
        {
            settings.TheUISaveLoadPanel.textContent.ForceKeyChange(key);
            album.Save(game, $"cloud-{key}", after: 0.1f);
        }
    }
}
