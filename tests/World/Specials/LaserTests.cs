using Engine.Physics;
using Net.Quillon.Randomize;

namespace Tests.World;

public sealed class LaserTests
{
    // Five rows by five around what fires; the two cells below it are left open for the ball.
    [Theory]
    [InlineData("h", "99999 99999 xxxx 9999 9999")]
    [InlineData("v", "99x99 99x99 9999 9999 9999")]
    [InlineData("p", "99x99 99x99 xxxx 9999 9999")]
    [InlineData("x", "x999x 9x9x9 9999 9xx9 x99x")]
    [InlineData("b", "99999 9xxx9 9xx9 9xx9 9999")]
    public void ABlockDestroysAndADeviceDamagesExactlyWhatLiesInItsPattern(string kind, string pattern)
    {
        pattern = pattern.Replace(" ", "");

        Assert.Equal(pattern.Replace('x', '.'), AfterFiring(kind == "b" ? "bo1" : $"l{kind}1"));
        Assert.Equal(pattern.Replace('x', '8'), AfterFiring($"d{kind}"));

        static string AfterFiring(string centre)
        {
            using var game = SmallStage.With(1, "9 9 9 9 9", "9 9 9 9 9", $"9 9 {centre} 9 9", "9 9 . 9 9", "9 9 . 9 9");
            var around = game.InReadingOrder().Where((_, index) => index != 12).ToList();

            game.Shoot(0);
            game.RunUntil(() => around.Any(block => block.HP < 9) || game.IsPlayersTurn && game.World.Turn > 0);
            return around.Picture().Replace(" ", "");
        }
    }

    // A block's laser waits six fixed steps and then destroys; a device's strikes at once, for one damage.
    [Theory]
    [InlineData(ActorTrigger.TypeBlockLaserH, "9 9 9 9 9", ". . . . .")]
    [InlineData(ActorTrigger.TypeLaserH, "8 8 8 8 8", "8 8 8 8 8")]
    public void ALaserStrikesWhenItsKindSays(int type, string beforeTheSixthStep, string afterwards)
    {
        using var game = SmallStage.With(1, "9 9 9 9 9");
        var row = game.Blocks;
        game.RunFor(1);

        game.World.TheActorTriggerManager.CreateActorTrigger(ActorType.Trigger, row[2].Position, new TriggerInfo(type));
        game.Step(Constant.TriggerDelayFrame - 1);
        Assert.Equal(beforeTheSixthStep, row.Picture());
        game.Step();

        Assert.Equal(afterwards, row.Picture());
    }

    // A beam that kills ends its hit there: a signal, which it cannot kill, does not go on to count it as a blow.
    [Theory]
    [InlineData(ActorTrigger.TypeBlockLaserH, 0)]
    [InlineData(ActorTrigger.TypeLaserH, 1)]
    public void OnlyABeamThatDoesNotKillMovesASignalOn(int type, int steps)
    {
        using var game = SmallStage.With(1, "9 si 9");
        var signal = Assert.Single(game.Blocks, block => block.IsSignal);
        game.RunFor(1);
        var before = signal.TheBlockSignalType;

        game.World.TheActorTriggerManager.CreateActorTrigger(ActorType.Trigger, signal.Position, new TriggerInfo(type));
        game.RunFor(1);

        Assert.Equal((int)before + steps, (int)signal.TheBlockSignalType);
        Assert.False(signal.IsDestroying);
    }

    [Fact]
    public void LaserBlocksSetEachOtherOffOnceAndSpareSteelButNotGates()
    {
        using var game = SmallStage.With(1, "50 . . . .", "lv50 w lh1 ga steel");

        game.ShootUp();

        Assert.Equal(["AnchorSteelSquare", "SteelSquare"], game.Blocks.Select(block => block.TheData.TemplatePath).Order());
        Assert.Equal(2, game.Platform.Sounds.Played.Count(sound => sound == "laser"));
    }

    [Fact]
    public void ALinkTakesEveryOtherLinkWithItAndNothingElse()
    {
        using var game = SmallStage.With(1, "li50 9 . 9 pr9", "9 . li1 . li50");
        var blocks = game.InReadingOrder();

        game.ShootUp();

        Assert.Equal(". 9 9 9 9 . .", blocks.Picture());
    }

    [Fact]
    public void LightningStrikesTheSameFiveBlocksForEachBallAndIsGoneAfterTheTurn()
    {
        using var game = SmallStage.With(2, "9 9 9 9 w 9 9 9 9", ". . . . . . . . .", ". . . . dz . . . .");

        game.ShootUp();

        // Each ball passes through on its way up and again on its way down.
        Assert.Equal([5, 5, 5, 5, 5, 9, 9, 9], game.Blocks.Where(block => !block.IsSteel).Select(block => block.HP).Order());
        Assert.Equal(9, game.Blocks.Count);
    }

    // The lightning picks from the screen's list, which a block leaves in the very step that its body is switched off.
    [Fact]
    public void LightningPassesOverBlocksWhoseBodiesWereSwitchedOffInTheSameStep()
    {
        using var game = SmallStage.With(1, "9 9 9 9 w 9 9 9 9", ". . . . . . . . .", ". . . . dz . . . .");
        var row = game.InReadingOrder().Where(block => !block.IsSteel && !block.TheData.IsTriggerObject()).ToList();
        var device = Assert.Single(game.Blocks, block => block.TheData.TriggerType == ActorTrigger.TypeHitLightning);
        game.RunFor(1);
        game.Shoot(0);
        game.RunUntil(() => game.Balls.Any());

        foreach (var block in row[..4])
        {
            block.SetInteractive(false);
        }

        device.OnBallEntered(game.Balls.First());

        Assert.Equal("9 9 9 9 8 8 8 8", row.Picture());
    }

    // The line shows nothing until its first frame draws it.
    [Fact]
    public void ALightningLineStartsAsOnePointAndIsDrawnOnItsFirstFrame()
    {
        using var game = SmallStage.With(1, "9");
        var line = SceneInstanceManager.Instance.LightningLinePool.Spawn(Vector3.Zero).Get<LightningLineEffect>();

        line.Init(Vector2.Zero, new Vector2(0, 5), 0.5f, static _ => { }, 0.85f);
        var pointsAtInit = line.TheLineRenderer.PointCount;
        game.Step(1);

        Assert.Equal(1, pointsAtInit);
        Assert.True(line.TheLineRenderer.PointCount > 2);
    }

    // Out of sight or not, a block that breaks bursts with its sound; only steel goes without.
    [Fact]
    public void ABeamReachesBlocksAboveTheScreenAndBreaksThemAsAnyOther()
    {
        using var game = SmallStage.With(1, ["5", .. Enumerable.Repeat(".", 20), "lv1"]);
        var high = game.Blocks.Single(block => block.HP == 5);
        Assert.False(high.InScreen);
        game.Platform.Sounds.Played.Clear();

        game.ShootUp();

        Assert.True(high.IsDestroying);
        Assert.False(high.NeedImmediatlyDestroy);
        Assert.Equal(2, game.Platform.Sounds.Played.Count(sound => sound == "block"));
    }

    // A signal that a second collider of its own makes enter twice moves on twice.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ATriggerHitsABlockOnceForEachOfItsCollidersThatEnter(bool hasSecondCollider, int steps)
    {
        using var game = SmallStage.With(1, "9 si 9");
        var signal = Assert.Single(game.Blocks, block => block.IsSignal);
        game.RunFor(1);
        if (hasSecondCollider)
        {
            signal.SceneObject.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
            game.Step();
        }

        var before = signal.TheBlockSignalType;

        game.World.TheActorTriggerManager.CreateActorTrigger(
            ActorType.Object, signal.Position + new Vector2(0, 2 * Constant.RefGridSize), new TriggerInfo(ActorTrigger.TypeLaserV));
        game.RunFor(1);

        Assert.Equal(((int)before + steps) % 3, (int)signal.TheBlockSignalType);
    }

    // A red beam spares blue blocks, unless the block that fired it was one without behaviours.
    [Theory]
    [InlineData("BLK101", ". 9")]
    [InlineData("BLK001", ". .")]
    [InlineData(null, ". .")]
    public void ABeamSparesAnotherColourOnlyIfABlockWithBehavioursMadeIt(string? maker, string left)
    {
        using var game = SmallStage.With(1, "pr9 . pb9");
        var blocks = game.InReadingOrder();
        game.RunFor(1);
        var index = maker is null ? TriggerInfo.NoBlockData : DataManager.Instance!.TheBlockDataCollection.DataDict[maker].DataIndex;

        var beam = new TriggerInfo(ActorTrigger.TypeBlockLaserH, TheAttributeType: AttributeType.Red, BlockDataIndex: index);
        game.World.TheActorTriggerManager.CreateActorTrigger(ActorType.Trigger, blocks[0].Position, beam);
        game.RunFor(1);

        Assert.Equal(left, blocks.Picture());
    }

    [Fact]
    public void ATriggerActsUntilItsAnimationEndsAndThenWaitsInItsPool()
    {
        using var game = SmallStage.With(1, "9 9 9");
        game.RunFor(1);

        var trigger = game.World.TheActorTriggerManager.CreateActorTrigger(
            ActorType.Trigger, game.Blocks[0].Position, new TriggerInfo(ActorTrigger.TypeBlockLaserH));
        Assert.Equal((ActorTrigger.State.Action, ActorType.Trigger), (trigger.TheState, trigger.OwnerType));
        game.RunFor(3);

        Assert.Equal(ActorTrigger.State.Ready, trigger.TheState);
        Assert.False(trigger.SceneObject.IsActive);
    }

    // The lines flicker on a source of their own: how many frames are drawn must not change the stage's random draws.
    [Fact]
    public void DrawingLightningLeavesTheGamesRandomSequenceAlone()
    {
        Assert.Equal(NextRandomAfterASecond(drawsLightning: false), NextRandomAfterASecond(drawsLightning: true));

        static float NextRandomAfterASecond(bool drawsLightning)
        {
            using var game = SmallStage.With(1, "9 9 9");
            game.RunFor(1);
            if (drawsLightning)
            {
                var line = SceneInstanceManager.Instance.LightningLinePool.Spawn(Vector3.Zero).Get<LightningLineEffect>();
                line.Init(Vector2.Zero, new Vector2(0, 5), 0.5f, static _ => { }, 0.85f);
            }

            game.RunFor(1);
            return Selector.RandomValue();
        }
    }
}
