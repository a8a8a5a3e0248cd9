/*
 * Plays one stage in a single game and draws it in order: the blocks flying in, the aim, the
 * volley and the warning. Each picture continues from the last, so the steps can't be swapped. The
 * entrance is drawn as a strip of scaled captures, which itself moves the game on.
 */
using SkiaSharp;

namespace RicochetSpire.Workshop;

/// <summary>A stage of plain blocks, from its appearance to the warning.</summary>
internal sealed class VolleyShots : IShotSubject
{
    private const int StripColumns = 6;
    /// <summary>
    /// Two rows of six, which at 3.6 seconds makes a frame each 0.3 seconds.
    /// </summary>
    private const int StripFrames = 2 * StripColumns;
    private const float StripSeconds = 3.6f;
    private const float StripShrink = 3;
    private static readonly string[] Stage =
    [
        ".     .     38    38    40    .     40    38    38    .     .",
        ".     30    30    26    26    o26   26    26    30    30    .",
        "22    22    .     steel 18    .     18    steel .     22    22",
        "14    14    14    14    .     .     .     14    14    14    14",
        "tr8   10    .     10    .     .     .     10    .     10    tl8",
        ".     tr8   6     6     .     .     .     6     6     tl8   .",
        ".     .     .     .     .     wo    .     .     .     .     .",
        "wtl   .     .     .     .     .     .     .     .     .     a30",
    ];

    public void Take(Album album)
    {
        using var game = new TestGame();
        game.Load(TestGame.Map(balls: 40, Stage));
        // The strip must begin with the entrance, not with whatever comes before it after loading.
        game.RunUntil(() => game.World.TheState == TQWorld.State.StageAppearance);
        album.Save("appearance-strip", path => SaveAppearanceStrip(game, path));
        // The strip has run the game on by 3.6 seconds, so this shows where it ended.
        album.Save(game, "appearance");

        game.RunUntilNextTurn();
        game.RunFor(2);
        game.Aim(64);
        album.Save(game, "aim");
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        // The item is used while the aim is still held, and one step lets the game act on it
        // before the picture.
        game.Step();
        album.Save(game, "golden-eye");

        game.ReleaseAim();
        album.Save(game, "flight", after: 2.2f);

        game.RunUntilNextTurn();
        // Goes by the warning itself, so the rows can change without a new count of turns.
        while (!game.World.IsWarningDisplay)
        {
            game.PassTurn();
        }

        album.Save(game, "warning", after: 2 * Constant.ObjectWarningPeriod);
    }

    /// <summary>The blocks flying in, from the start of the stage, as a strip of frames of the screen at a third of its size.</summary>
    private static void SaveAppearanceStrip(TestGame game, string path)
    {
        var (width, height) = (Constant.ReferenceWidth / StripShrink, Constant.ReferenceHeight / StripShrink);
        using var strip = new Drawing((int)(width * StripColumns), (int)(height * StripFrames / StripColumns));
        for (var index = 0; index < StripFrames; index++)
        {
            // Runs on before the capture, so the first frame is at 0.3 seconds and the last at
            // 3.6.
            game.RunFor(StripSeconds / StripFrames);
            var shot = game.Capture();
            using var picture = Drawing.ImageOf(shot);
            var place = SKRect.Create(index % StripColumns * width, index / StripColumns * height, width, height);
            // Draws the whole capture into its place, whatever its size in pixels.
            strip.Canvas.DrawImage(picture, SKRect.Create(shot.Width, shot.Height), place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        strip.Save(path);
    }
}
