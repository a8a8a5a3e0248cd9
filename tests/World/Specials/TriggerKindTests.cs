/*
 * Holds the trigger numbers that the code names against the kinds and pools of the scene, and
 * checks that a number without a kind is refused. The first two tests play a small stage, whose
 * scene supplies kinds and pools. The last one launches the game with a block table of its own, so
 * that the refusal comes while the game starts.
 */
using System.Reflection;

namespace Tests.World;

public sealed class TriggerKindTests
{
    [Fact]
    public void EveryKindThatTheCodeNamesHasOneRecordAndItsOwnPool()
    {
        using var game = SmallStage.With(1, "9");
        var scene = SceneInstanceManager.Instance;
        // Found by reflection, a constant with the prefix Type is covered as soon as it is added.
        // IsLiteral keeps out static fields that are no constants, for which GetRawConstantValue
        // would throw.
        var named = typeof(ActorTrigger).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.StartsWith("Type", StringComparison.Ordinal))
            .Select(field => (int)field.GetRawConstantValue()!);

        Assert.All(named, id => Assert.Equal(id, scene.TriggerKindOf(id).Id));
        // As many distinct pools as entries means that no two kinds share one.
        Assert.Equal(scene.TriggerPools.Count, scene.TriggerPools.Values.Distinct().Count());
        Assert.All(scene.TriggerPools, pair => Assert.Same(pair.Key.Template, pair.Value.Template));
    }

    // Zero is what a ball's hit carries; 106 lies beside the block lasers, where a range of numbers would have taken it in.
    [Theory]
    [InlineData(0)]
    [InlineData(106)]
    [InlineData(-1)]
    public void ATriggerOfNoKindFailsWhenItIsMadeAndSpawnsNothing(int id)
    {
        using var game = SmallStage.With(1, "9");
        var pools = SceneInstanceManager.Instance.TriggerPools.Values;
        // Taken before the call, so that the same sum afterwards shows that the failure left
        // nothing spawned.
        var before = pools.Sum(pool => pool.Spawned.Count);

        var failure = Assert.Throws<InvalidDataException>(() => game.World.TheActorTriggerManager.CreateActorTrigger(
            ActorType.Trigger, game.Blocks[0].Position, new TriggerInfo(id)));

        Assert.Contains($"number {id}.", failure.Message);
        Assert.Equal(before, pools.Sum(pool => pool.Spawned.Count));
    }

    [Fact]
    public void ABlockThatFiresATriggerOfNoKindFailsAtStartUpWithItsName()
    {
        var assets = GameAssets.Create();
        assets.Set(TableNames.AssetKeyOf(TableNames.Block), () => Documents.Encode(new BlockDataCollection
        {
            DataArray =
            [
                new() { ID = "BLK001", TemplatePath = "Square", TriggerType = -1 },
                new() { DataIndex = 1, ID = "BLK101", TemplatePath = "Square", TriggerType = ActorTrigger.TypeBlockLaserH },
                new() { DataIndex = 2, ID = "BLK106", TemplatePath = "Square", TriggerType = 106 },
            ],
        }));
        using var game = new HeadlessGame(new HeadlessSetup { Assets = assets });
        // Announced before the launch, since the error is logged on the way up.
        game.ExpectError("BLK106 fires the trigger 106, which no kind has.");

        GameAssets.Launch(game.Running);
        game.RunUntil(() => SceneInstanceManager.IsInstanceValid, seconds: 10);
    }
}
