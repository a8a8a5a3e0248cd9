/*
 * Asks the player whether to quit, in a small dialog with a portrait, and hands its two answer
 * buttons to UIQuitPopup, which acts on them. The row places the buttons in the order in which
 * they are made.
 */
namespace RicochetSpire.Templates;

/// <summary>The question whether to leave the game.</summary>
internal static class QuitTemplate
{
    public static Template Template { get; } = Kit.Template(nameof(UIQuitPopup), root =>
    {
        var window = root.Dialog("QUIT_TITLE", 600, 500);
        window.Halo(260, Theme.Sky.WithAlpha(0.4f)).At(0, 100);
        window.Portrait(150).At(0, 104).Playing(IdleMotion.Wiggle);
        window.Paragraph("QUIT_TEXT", Theme.BodySize, 520, 110).At(0, -28);

        var answers = window.Row(24).At(0, -154);
        root.Add(new UIQuitPopup
        {
            YesBtn = answers.Button("QUIT_YES", Theme.Danger, 240, 100),
            NoBtn = answers.Button("QUIT_NO", Theme.Primary, 240, 100),
        });
    });
}
