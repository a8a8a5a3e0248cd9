namespace RicochetSpire.Workshop;

/// <summary>Civilians in their cage, falling out of it, following the character and cheering the win.</summary>
internal sealed class CivilianShots : IShotSubject
{
    public void Take(Album album)
    {
        using var game = TestGame.InStage(
            balls: 3, "mission: RescueCivilian", "clearance: 6",
            "20 civ civ 20 .   .   .   .  .  .  .",
            "20 20  20  20 .   .   .   .  .  .  .",
            ".  .   .   20 civ civ civ 20 .  .  .",
            ".  .   .   20 20  1   20  20 .  .  .");
        game.RunFor(1.2f);
        album.Save(game, "caged");

        game.Shoot(0);
        game.RunUntil(() => game.World.MissionCount > 0);
        game.RunFor(0.3f);
        album.Save(game, "rescued");

        game.RunUntil(() => game.World.MissionCount == 3);
        game.RunFor(4);
        album.Save(game, "following");

        game.Blocks.ForEach(block => block.OnDamage(block.HP));
        game.RunUntil(() => game.IsWon);
        game.RunFor(4);
        album.Save(game, "party");
    }
}
