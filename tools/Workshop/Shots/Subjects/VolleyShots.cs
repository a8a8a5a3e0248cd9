namespace RicochetSpire.Workshop;

/// <summary>A stage of plain blocks, from its appearance to the warning.</summary>
internal sealed class VolleyShots : IShotSubject
{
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
        album.Save(game, "appearance", after: 2.3f);

        game.RunUntilNextTurn();
        game.RunFor(2);
        game.Aim(64);
        album.Save(game, "aim");
        game.World.ExecuteGameItem(GameItem.GoldenEye);
        game.Step();
        album.Save(game, "golden-eye");

        game.ReleaseAim();
        album.Save(game, "flight", after: 2.2f);

        game.RunUntilNextTurn();
        while (!game.World.IsWarningDisplay)
        {
            game.PassTurn();
        }

        album.Save(game, "warning", after: 2 * Constant.ObjectWarningPeriod);
    }
}
