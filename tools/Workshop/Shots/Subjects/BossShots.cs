/*
 * Plays four bosses one after another in a single game. Each is met three times on a freshly
 * loaded map: on the spare floor for the single pictures up to its flight, there again for the
 * strip of its skill, and on the top floor for its fall. Most pictures wait for a state, such as
 * lost HP or the skill's animation, and then run a short fixed time, so they hold even if a ball
 * takes another path.
 */
using SkiaSharp;

namespace RicochetSpire.Workshop;

/// <summary>Each boss, hemmed in by blocks, making its entrance, waiting, flinching, working its skill, and losing.</summary>
internal sealed class BossShots : IShotSubject
{
    /// <summary>
    /// Used for both the map and the outline in the strip. The map in Meet leaves three by three
    /// cells free from B to the right and down, so another size needs other rows too.
    /// </summary>
    private const int Size = 3;
    private const int StripColumns = 6;
    private const int StripFrames = 2 * StripColumns;

    /// <summary>As long as the longest skill.</summary>
    private const float StripSeconds = 1.1f;
    private const float StripGap = 4;

    public void Take(Album album)
    {
        using var game = new TestGame();
        // The number of stages doubles as the number of the highest floor.
        var topFloor = DataManager.Instance!.TheStageDataCollection.DataArray.Length;
        foreach (var name in new[] { "mason", "warden", "witch", "devourer" })
        {
            var boss = Meet(game, name, TestGame.SpareFloor);
            album.Save(game, $"{name}-appear", after: 0.55f);
            album.Save(game, $"{name}-idle", after: 1.5f);

            game.Shoot(12);
            game.RunUntil(() => boss.HP < boss.OrginHP, TestGame.LongestTurn);
            album.Save(game, $"{name}-hit", after: 0.05f);
            game.RunUntil(() => boss.TheAnimator.State().ShortHash == ActorObject.kHashTriggerEvent1, TestGame.LongestTurn);
            album.Save(game, $"{name}-skill", after: 0.8f);
            game.RunUntilNextTurn();

            Beat(game, boss);
            album.Save(game, $"{name}-flee");
            // The boss from the first meeting has been beaten, so the waits below must watch the
            // new one.
            boss = Meet(game, name, TestGame.SpareFloor);
            game.Shoot(12);
            game.RunUntil(() => boss.TheAnimator.State().ShortHash == ActorObject.kHashTriggerEvent1, TestGame.LongestTurn);
            album.Save($"{name}-skill-strip", path => SaveSkillStrip(game, boss, path));
            Beat(game, Meet(game, name, topFloor));
            album.Save(game, $"{name}-fall");
        }
    }

    private static ActorObject Meet(TestGame game, string name, int floor)
    {
        game.Play(
            TestGame.Map(
                balls: 12, "mission: Boss", "clearance: 6", $"B = {name} hp=90 size={Size} quantity=4 argument=25",
                ".  .  .  25 25 25 25 25 .  .  .",
                ".  .  20 20 B  .  .  20 20 .  .",
                ".  .  20 20 .  .  .  20 20 .  .",
                ".  .  20 20 .  .  .  20 20 .  .",
                ".  .  15 15 .  .  .  15 15 .  ."),
            floor);
        return game.Blocks.Single(block => block.IsBossType);
    }

    private static void Beat(TestGame game, ActorObject boss)
    {
        // Damage equal to the HP that is left beats the boss at once, whatever the shots did
        // before. The 0.9 seconds then bring the game to the moment that the callers draw without
        // further delay.
        boss.OnDamage(boss.HP);
        game.RunFor(0.9f);
    }

    /// <summary>
    /// The skill as a strip of frames in two rows, the boss's own cells outlined, so that a reach over a neighbour shows.
    /// </summary>
    private static void SaveSkillStrip(TestGame game, ActorObject boss, string path)
    {
        var camera = SceneInstanceManager.Instance.TheCamera;
        // Half the size of a frame: (3 + 2) / 2 = 2.5 cells from the boss's centre, which leaves
        // one cell of neighbours on each side.
        var reach = new Vector2((Size + 2) * Constant.RefGridSize / 2);
        var own = new Vector2(Size * Constant.RefGridSize / 2);
        var (low, high) = (camera.WorldToScreenPoint(boss.Position - reach), camera.WorldToScreenPoint(boss.Position + reach));
        var frame = new Vector2(high.X - low.X, high.Y - low.Y);
        // Half the boss's width in pixels of the screen; the outline goes this far from the centre
        // of the frame in each direction.
        var inset = (camera.WorldToScreenPoint(boss.Position + own).X - camera.WorldToScreenPoint(boss.Position - own).X) / 2;
        var tile = frame + new Vector2(StripGap);
        using var strip = new Drawing((int)(tile.X * StripColumns), (int)(tile.Y * StripFrames / StripColumns));
        for (var index = 0; index < StripFrames; index++)
        {
            var shot = game.Capture();
            using var picture = Drawing.ImageOf(shot);
            // The integer division comes before the multiplication and gives the row: frame 7
            // lands in column 1 of row 1.
            var (x, y) = (index % StripColumns * tile.X, index / StripColumns * tile.Y);
            // Screen points count upwards from the bottom and pictures downwards from the top, so
            // the upper edge is the height less high.Y.
            var source = SKRect.Create(low.X, shot.Height - high.Y, frame.X, frame.Y);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            strip.Canvas.DrawImage(picture, source, SKRect.Create(x, y, frame.X, frame.Y), sampling);
            strip.Outline(x + frame.X / 2 - inset, y + frame.Y / 2 - inset, 2 * inset, 2 * inset, Theme.Gold);
            // Runs on after the capture, so the first frame shows the skill's start and the others
            // follow about 0.09 seconds apart.
            game.RunFor(StripSeconds / StripFrames);
        }

        strip.Save(path);
    }
}
