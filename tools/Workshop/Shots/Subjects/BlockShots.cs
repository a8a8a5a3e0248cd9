/*
 * Draws blocks from small stages written as lines of text. One gallery shows them at rest; then
 * each entry of the volley table gets a fresh stage, one shot and one picture after its own delay.
 * The Take methods that follow cover what needs more than a shot, such as the items, the revive
 * and the key, and the last of them fills stages with numbers at three field widths. All delays
 * are game time, so a change in timing moves what a picture catches.
 */
namespace RicochetSpire.Workshop;

/// <summary>Every special block and device at rest, and then each of them, the items and the key in action.</summary>
internal sealed class BlockShots : IShotSubject
{
    private const string Wall = "24 20 16 12 10 10 10 12 16 20 24";
    /// <summary>
    /// The wall with its sixth cell, the middle one of eleven, left open. It must hold just one
    /// dot, because Surrounding replaces every dot with the cell to show.
    /// </summary>
    private const string Slit = "24 20 16 12 10 .  10 12 16 20 24";

    /// <summary>When the volley's first ball has just met the lowest thing above the launch point.</summary>
    private const float FirstHit = 0.42f;

    /// <summary>
    /// A line with an equals sign names a cell for use in the rows, and "to" points at another such
    /// name: D is wd12 aimed at G, and G is ga. A renamed cell must change in all of these places.
    /// </summary>
    private static readonly string[] Gallery =
    [
        "mission: CollectKey", "clearance: 2",
        "D = wd12 to=G", "G = ga", "T = wt12 to=M", "M = mr", "R = wr12 to=H", "H = 9", "F = wf12 to=L", "L = lv40",
        "I = in to=O", "O = out", "U = bu to=G", "B = si signal=Blue", "N = sia signal=Green",
        "lh20 lv20 lp20 lx20 bo120 li20 li20 bh12 sp15 key8 lock",
        "ab30 as30 ac130 sb30 ss30 sh30 8    si   B    N    60",
        ".    .    .     .    .    sh30 .    .    .    .    .",
        "dh   dv   dp    dx   db   dz   fa   em   sa   I    .",
        ".    .    .     .    .    .    .    .    .    .    .",
        "D    .    G     .    U    .    T    .    M    .    O",
        ".    .    .     .    .    .    .    .    .    .    .",
        "R    .    H     .    F    .    L    .    .    .    .",
        ".    .    .     .    .    .    .    .    .    mi   .",
        "cr20 or9  ob9   .    bal9 .    ro   .    .    .    .",
        "a20  pb9  pr9   .    .    .    .    .    .    .    .",
    ];

    /// <summary>
    /// The name becomes the file name, so it must be unique within the subject. The seconds count
    /// from the shot: the spawner is drawn at 0.42 + 1.2 = 1.62. The last part holds the stage's
    /// definitions and rows, to which Stage adds its header.
    /// </summary>
    private static readonly (string Name, float Seconds, string[] Lines)[] Volleys =
    [
        .. new[] { "lh", "lv", "lp", "lx", "bo" }.Select(block => (block, FirstHit + 0.22f, Surrounding($"{block}1"))),
        .. new[] { "dh", "dv", "dp", "dx", "db", "dz" }.Select(device => (device, FirstHit + 0.2f, Surrounding(device))),
        ("link", FirstHit + 0.2f, ["li9 9 9 li9 9 9 9 li9 9 9 li9", "9 li9 9 9 9 li1 9 9 9 li9 9"]),
        ("armour", FirstHit + 0.2f, [Wall, ". . . as9 ac9 ab9 ac9 as9 . . ."]),
        ("spikes", FirstHit + 0.2f, [Wall, ". . . ss9 sb9 sb9 sb9 ss9 . . ."]),
        ("shield", FirstHit + 0.2f, ["sh9 sh9 sh9 sh9 sh9", "sh9 sh9 sh9 sh9 sh9"]),
        ("spawner", FirstHit + 1.2f, ["9 sp2 9"]),
        ("black-hole", FirstHit + 1.1f, ["9 . . bh12 . . 9"]),
        ("crates", FirstHit + 0.45f, ["cr9 cr9 cr9", "cr9 cr9 cr9", "a9 a1 a9"]),
        ("balloons", FirstHit + 0.5f, ["bal9 bal9 bal9 bal9 bal9", ". bal9 bal9 bal9 ."]),
        ("mill", FirstHit + 0.6f, ["ro . . . . mi . . 9"]),
        ("pairing", FirstHit + 0.7f,
            ["B = bu to=G", "G = ga", "or9 ob9 . ob9 or9", "G G . G G", ". . . . .", "pr9 pr9 B pb9 pb9"]),
        ("detonator", FirstHit + 0.25f, ["D = wd1 to=G", "G = ga", Wall, "9 9 G G G . G G G 9 9", ". . . . . D . . . . ."]),
        ("turner", FirstHit + 0.7f, ["T = wt1 to=M", "M = mr", "M . . 9 . . M", ". . . T . . ."]),
        ("revealer", FirstHit + 0.08f, ["R = wr1 to=H", "H = 9", "H H H . H H H", ". . . R . . ."]),
        ("igniter", FirstHit + 0.22f, ["F = wf1 to=L", "L = lv9", Wall, "9 L 9 9 9 F 9 9 9 L 9"]),
        ("warp", FirstHit + 0.4f, ["I = in to=O", "O = out", Wall, ". . . . . . . . . . .", ". O . . . I . . . . ."]),
        ("fan", FirstHit + 0.6f, ["9 . . fa . . 9"]),
        ("spinner", FirstHit + 0.8f, ["9 . . em . . 9"]),
        ("saw", FirstHit + 0.2f, ["9 . . sa . . 9"]),
        ("signals", FirstHit + 0.02f, ["G = si signal=Green", "G 9 si 9 si"]),
    ];

    private static readonly int[] DigitWidths = [11, 13, 15];

    /// <summary>Each shape that carries a number, and the special blocks whose numbers sit elsewhere.</summary>
    private static readonly string[] DigitKinds = ["", "o", "bl", "br", "tl", "tr", "lh", "pr", "as", "ab", "bal", "bh"];

    /// <summary>
    /// Fifteen numbers, as many as the widest field has columns, so that a row of that width shows
    /// each of them once.
    /// </summary>
    private static readonly int[] Numbers = [1100, 9999, 7, 48, 1888, 530, 2046, 1, 88, 4747, 600, 1234, 99, 3, 8080];

    public void Take(Album album)
    {
        // The block disposes this game before the first volley creates its own.
        using (var game = TestGame.InStage(balls: 20, Gallery))
        {
            album.Save(game, "gallery", after: 1);
        }

        foreach (var (name, seconds, lines) in Volleys)
        {
            // A new stage for each volley, so that damage and moved blocks don't carry over into
            // the next picture.
            using var game = Stage(lines);
            game.Shoot(0);
            album.Save(game, name, after: seconds);
        }

        TakeGoldenEye(album);
        TakeShake(album);
        TakeItem(album, GameItem.Cannon);
        TakeItem(album, GameItem.Hammer);
        TakeRevive(album);
        TakeKey(album);
        foreach (var width in DigitWidths)
        {
            TakeDigits(album, width);
        }
    }

    /// <summary>
    /// Puts the cell into the upper slit and leaves the lower one open, so that a ball shot
    /// straight up gets through to it. For "lh1" the fourth row reads 24 20 16 12 10 lh1 10 12 16
    /// 20 24.
    /// </summary>
    private static string[] Surrounding(string cell) => [Wall, Wall, Wall, Slit.Replace(".", cell), Slit];

    /// <summary>
    /// The shared settings go ahead of the caller's lines, so a table entry needs only what is
    /// special to it.
    /// </summary>
    private static TestGame Stage(params string[] lines) => TestGame.InStage(balls: 20, ["goal: 99", "clearance: 5", .. lines]);

    private static void TakeItem(Album album, GameItem item)
    {
        using var game = Stage(Wall, Wall, Wall);
        var name = item.ToString().ToLowerInvariant();
        game.World.ExecuteGameItem(item);
        album.Save(game, $"{name}-ready", after: 0.27f);
        // Delays add up, as the game runs on from the last picture: the strike is drawn 0.27 +
        // 0.17 = 0.44 seconds after the item is used.
        album.Save(game, $"{name}-strike", after: 0.17f);
    }

    private static void TakeGoldenEye(Album album)
    {
        using var game = Stage(Wall, Wall, Slit, ". . . . . . . . . . .", ". . . 9 . . . . 9 . .");
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        // The aim is never released here, so the picture shows it still held.
        game.Aim(-20);
        album.Save(game, "golden-eye", after: 0.3f);
    }

    private static void TakeShake(Album album)
    {
        using var game = Stage(Wall, Wall, Wall);
        game.World.ExecuteGameItem(GameItem.Shake);
        album.Save(game, "shake", after: 0.1f);
    }

    /// <summary>The lasers of the revive, through the last-chance popup.</summary>
    private static void TakeRevive(Album album)
    {
        // PracticeTower takes a stage as one string, so the four rows are joined by line breaks
        // rather than passed as separate lines.
        var rows = string.Join('\n', Enumerable.Repeat(Wall, 4));
        using var game = TestGame.InMenu(new PracticeTower(3, _ => $"balls: 1\nclearance: 2\n{rows}"), floorsWon: 1);
        game.Continue();
        game.Lose();
        game.Press(game.Await<UIGameLastChance>().LastChanceBtn);
        // The delay of the picture must count from the moment the game is on again, not from the
        // press of the button.
        game.RunUntil(() => !game.IsOver);
        album.Save(game, "revive", after: 0.1f);
    }

    private static void TakeKey(Album album)
    {
        using var game =
            TestGame.InStage(balls: 3, "mission: CollectKey", "clearance: 6", "9 9 lock 9 9", "9 . . . 9", "9 9 key3 9 9");
        // Looked up before the first shot because the second shot aims at it and the last wait
        // watches it. Single throws unless the stage has exactly one lock.
        var theLock = game.Blocks.Single(block => block.IsLock);
        game.Shoot(0);
        // Waits for the state rather than a fixed time, so the picture stays 0.3 seconds behind it
        // however long the ball takes.
        game.RunUntil(() => game.Blocks.Any(block => block.TheState == ActorObject.State.FeedBuffReady));
        album.Save(game, "key-falling", after: 0.3f);
        game.RunUntilNextTurn();
        game.RunFor(1);
        game.ShootAt(theLock);
        album.Save(game, "key-ball", after: 0.35f);
        game.RunUntil(() => theLock.IsDestroying);
        album.Save(game, "lock-open", after: 0.3f);
    }

    /// <summary>Numbers of one to four digits on every kind of numbered block, as a field of that width shows them.</summary>
    private static void TakeDigits(Album album, int width)
    {
        // Each row starts one number further on and wraps around, so that neighbouring rows
        // differ. Row 1, of kind "o", starts with o9999; in row 11, of kind "bh", column 4 gives
        // (4 + 11) % 15 = 0 and so bh1100.
        var rows = DigitKinds.Select((kind, row) =>
            string.Join(' ', Enumerable.Range(0, width).Select(column => $"{kind}{Numbers[(column + row) % Numbers.Length]}")));
        using var game = TestGame.InStage(balls: 20, ["goal: 99", "clearance: 2", .. rows]);
        album.Save(game, $"digits-{width}", after: 1);
    }
}
