namespace RicochetSpire.Workshop;

/// <summary>Each boss, hemmed in by blocks, making its entrance, waiting, flinching, working its skill, and losing.</summary>
internal sealed class BossShots : IShotSubject
{
    public void Take(Album album)
    {
        using var game = new TestGame();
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
            Beat(game, Meet(game, name, topFloor));
            album.Save(game, $"{name}-fall");
        }
    }

    private static ActorObject Meet(TestGame game, string name, int floor)
    {
        game.Play(
            TestGame.Map(
                balls: 12, "mission: Boss", "clearance: 6", $"B = {name} hp=90 size=3 quantity=4 argument=25",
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
        boss.OnDamage(boss.HP);
        game.RunFor(0.9f);
    }
}
