namespace Tests.World;

/// <summary>Stages of a few rows, centred over the launch point, that breaking blocks does not end.</summary>
internal static class SmallStage
{
    public const int Clearance = 5;

    public static TestGame With(int balls, params string[] lines) =>
        TestGame.InStage(balls, ["goal: 999", $"clearance: {Clearance}", .. lines]);

    /// <summary>Shoots straight up, and lets the turn and whatever it set off come to an end.</summary>
    public static void ShootUp(this TestGame game)
    {
        game.PlayTurn(0);
        game.RunFor(0.5f);
    }

    public static ActorObject Only(this TestGame game, string template) =>
        Assert.Single(game.Blocks, block => block.TheData.TemplatePath == template);

    /// <summary>What has become of blocks that once stood in rows: their hit points, or a dot.</summary>
    public static string Picture(this IEnumerable<ActorObject> blocks) =>
        string.Join(' ', blocks.Select(block => block.IsDestroying ? "." : $"{block.HP}"));

    public static List<ActorObject> InReadingOrder(this TestGame game) =>
        [.. game.Blocks.OrderByDescending(block => game.CellOf(block).Row).ThenBy(block => game.CellOf(block).Column)];
}
