/*
 * Lays out the pause dialog on a hidden layer of the canvas and gathers its two switches and two
 * buttons into one UIGamePausePanel, which is added to the layer and not to the window.
 */
namespace RicochetSpire.Templates;

/// <summary>The pause panel.</summary>
internal static class PauseTemplate
{
    public static UIGamePausePanel PausePanel(this UIRect canvas)
    {
        var root = canvas.Layer("PausePanel").Hidden();
        var window = root.Dialog("PAUSE_TITLE", 580, 600);
        return root.Add(new UIGamePausePanel
        {
            BGMToggle = window.Switch("music", "PAUSE_MUSIC", 490).At(0, 160),
            SoundToggle = window.Switch("sound", "PAUSE_SOUND", 490).At(0, 56),
            CloseBtn = window.Button("play", "PAUSE_RESUME", Theme.Primary, 490, 116).At(0, -76),
            MenuBtn = window.Button("home", "PAUSE_MENU", Theme.Secondary, 490, 100).At(0, -202),
        });
    }
}
