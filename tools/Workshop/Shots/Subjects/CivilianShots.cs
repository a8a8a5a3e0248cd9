/*
 * Follows one rescue stage from the closed cages to the win. A single game serves for all
 * pictures, so each step builds on the one before.
 */
namespace RicochetSpire.Workshop;

/// <summary>Civilians in their cage, falling out of it, following the character and cheering the win.</summary>
internal sealed class CivilianShots : IShotSubject
{
    public void Take(Album album)
    {
        // The 1 in the middle column is the weak spot under the lower three civilians, and the
        // shot goes there.
        using var game = TestGame.InStage(
            balls: 3, "mission: RescueCivilian", "clearance: 6",
            "20 civ civ 20 .   .   .   .  .  .  .",
            "20 20  20  20 .   .   .   .  .  .  .",
            ".  .   .   20 civ civ civ 20 .  .  .",
            ".  .   .   20 20  1   20  20 .  .  .");
        album.Save(game, "caged", after: 1.2f);

        game.Shoot(0);
        game.RunUntil(() => game.World.MissionCount > 0);
        album.Save(game, "rescued", after: 0.3f);

        game.RunUntil(() => game.World.MissionCount == 3);
        album.Save(game, "following", after: 4);

        // Clears the stage without further shots.
        game.Blocks.ForEach(block => block.OnDamage(block.HP));
        game.RunUntil(() => game.IsWon);
        album.Save(game, "party", after: 4);
    }
}
