/*
 * Plays stages that hold one boss and checks its move in each turn, its end and the display of its
 * hit points. Stage writes the map lines: the mission, the definition of B with the boss's
 * settings, and three rows, the last chosen by the test. Facing starts such a stage, and BossOf
 * finds the boss in it; tests that depend on the floor pass the same lines to Play themselves. The
 * tests then pass or play turns and look at the blocks, renderers, animator or play record.
 */
using Engine.Animation;

namespace Tests.World;

public sealed class BossTests
{
    private const string BossRow = ". . . . B . . . . . .";
    private const string EmptyRow = ". . . . . . . . . . .";

    [Fact]
    public void TheMasonBuildsEveryTurnAndThePlayerWaitsForTheBlocks()
    {
        using var game = Facing("mason hp=99 quantity=3 argument=20");
        for (var turn = 1; turn <= 2; turn++)
        {
            game.PassTurn();
            var built = game.Blocks.Where(block => !block.IsBossType).ToList();
            // The mason adds quantity blocks a turn with argument as their hit points, so 6 blocks
            // of 20 stand after turn 2. They must be Ready as soon as PassTurn returns, which
            // shows that the player's turn waits for them to land.
            Assert.Equal(3 * turn, built.Count);
            Assert.All(built, block => Assert.Equal((20, ActorObject.State.Ready), (block.HP, block.TheState)));
        }
    }

    [Fact]
    public void TheWardenShowsItsShieldsAndTheyTurnBallsAway()
    {
        const int Underside = 1 << (int)DPadDirection.Down;
        using var game = Facing("warden hp=99");
        var boss = BossOf(game);
        var outcomes = new HashSet<bool>();
        for (var turn = 0; turn < 7; turn++)
        {
            game.RunFor(1);
            // Both are taken before the ball flies, since the turn can change them.
            var (shields, hp) = (boss.FeatureInt, boss.HP);
            var shown =
                boss.SceneObject.FindAll<MeshRenderer>().Where(mesh => mesh.IsRunning && mesh.Shape.Name.EndsWith("shield"));
            // FeatureInt holds one bit for each shielded side, at the index of its direction: a
            // shield at index 2 adds 1 << 2 = 4. The visible shields must add up to the same mask.
            Assert.Equal(shields, shown.Sum(mesh => 1 << Constant.DPadDirectionVec.IndexOf(SideOf(mesh))));

            game.PlayTurn(0);
            // A shot at angle 0 flies straight up into the boss's underside, so the boss keeps its
            // hit points exactly when that side is shielded.
            Assert.Equal((shields & Underside) != 0, boss.HP == hp);
            outcomes.Add(boss.HP == hp);
        }

        // Both a blocked and a harmful shot must have come up in the seven turns; otherwise one
        // half of the rule went untested.
        Assert.Equal(2, outcomes.Count);

        // Rounding the direction from the boss to the shield gives a clean side vector for the
        // lookup: (0.05, -0.99) becomes (0, -1).
        Vector2 SideOf(MeshRenderer shield) => Vector2.Round((shield.Transform.Position2D - boss.Position).Normalized());
    }

    /// <summary>
    /// An argument of 50 heals half of the full hit points, cut to a whole number and capped at
    /// full. 10 - 7 + 5 gives 8, 10 - 1 + 5 stops at 10, and 5 - 4 + 2 gives 3. A quantity of 9
    /// reaches both blocks, and without a quantity only one is healed.
    /// </summary>
    [Theory]
    [InlineData("quantity=9", 10, 7, 8, 2)]
    [InlineData("quantity=9", 10, 1, 10, 2)]
    [InlineData("quantity=9", 5, 4, 3, 2)]
    [InlineData("", 10, 7, 8, 1)]
    public void TheWitchHealsBlocksButNotHerself(string quantity, int full, int damage, int healed, int patients)
    {
        using var game = Facing($"witch hp=99 argument=50 {quantity}", $"{full} steel . . . . . . . . {full}");
        var blocks = game.Blocks.Where(block => block is { IsSteel: false, IsBossType: false }).ToList();
        foreach (var block in blocks.Append(BossOf(game)))
        {
            block.OnDamage(damage);
        }

        game.PassTurn();
        game.RunFor(1);

        Assert.Equal(patients, blocks.Count(block => block.HP == healed));
        Assert.Equal(99 - damage, BossOf(game).HP);
    }

    // The crosses rise for a second of game time, however long the effect itself would go on.
    [Fact]
    public void AHealGlowsForASecondAndThenGoesBackToItsPool()
    {
        using var game = Facing("witch hp=99 argument=50 quantity=1", "10 . . . . . . . . . .");
        game.Blocks.Single(block => !block.IsBossType).OnDamage(5);
        var pool = SceneInstanceManager.Instance.EffectDict["HealField2"];
        game.PassTurn();
        game.RunUntil(() => pool.Spawned.Count > 0);
        var crosses = pool.Spawned[0].Get<ParticleEmitter>();

        // The emitter must stop between 0.9 and 1.05 seconds after the effect is seen. The effect
        // may stay out of its pool a little longer, hence the separate wait of up to 2 seconds.
        game.RunFor(0.9f);
        Assert.True(crosses.IsEmitting);
        game.RunFor(0.15f);
        Assert.False(crosses.IsEmitting);
        game.RunUntil(() => pool.Spawned.Count == 0, seconds: 2);
    }

    [Theory]
    [InlineData("mason", false)]
    [InlineData("warden", false)]
    [InlineData("witch", true)]
    [InlineData("devourer", true)]
    public void BeforeTheFirstTurnOnlyTheWitchAndTheDevourerStirAndNoneAnnouncesBlocks(string name, bool stirs)
    {
        using var game = Facing($"{name} hp=99 quantity=2 argument=5");
        var boss = BossOf(game);
        Assert.Equal(0, game.World.Turn);

        boss.ChangeDropdownState();
        game.RunUntil(() => boss.TheState == ActorObject.State.Ready);

        Assert.Equal(stirs, boss.TheAnimator.State().ShortHash == ActorObject.kHashTriggerEvent1);
        Assert.Equal(0, game.World.TheActorObjectManager.RealtimeObjectAppearanceCount);
    }

    [Fact]
    public void TheDevourersBallRemoversLastOneVolley()
    {
        using var game = Facing("devourer hp=99 quantity=2");
        game.PassTurn();
        var first = game.Blocks.Where(block => !block.IsBossType).ToList();
        Assert.Equal([true, true], first.Select(block => block.TheData.HasBehaviour(BehaviourType.RemoveBall)));

        game.PassTurn();
        // The boss and two new removers make three. The count alone would not show that the old
        // pair was replaced, so the next check looks for the old blocks themselves.
        Assert.Equal(3, game.Blocks.Count);
        Assert.DoesNotContain(game.Blocks, first.Contains);
    }

    [Theory]
    [InlineData("mason")]
    [InlineData("devourer")]
    public void BlocksThatFindNoRoomGiveTheInputBackAndHarmNothing(string boss)
    {
        using var game = Facing($"{boss} hp=99 quantity=200 argument=5", "9 . . . . . . . . . 9");
        var placed = game.Blocks;
        game.PassTurn();
        var made = game.Blocks.Count - placed.Count;
        // At least one block but fewer than the 200 asked for proves that the field ran out of
        // room.
        Assert.InRange(made, 1, 199);

        game.PassTurn();
        Assert.True(game.IsPlayersTurn);
        Assert.All(placed, block => Assert.Contains(block, game.Blocks));

        // Only the devourer's ball removers go, at the end of the turn after they came.
        var destroyed = boss == "devourer" ? made : 0;
        Assert.Equal(destroyed, UserData.Instance.LastPlayRecordInfo.AllObjectDestroyCount);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.6f)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.6f)]
    public void AnAnnouncementIsGivenBackWhenTheBossDiesOrTheStageIsLeft(bool dies, float secondsIntoSkill)
    {
        using var game = Facing("mason hp=9 quantity=3 argument=5");
        game.Shoot(0);
        // Calls the ball back to end the volley at once, so the boss's skill can begin.
        game.World.GatherBalls();
        game.RunUntil(() => game.World.TheActorObjectManager.RealtimeObjectAppearanceCount > 0);
        game.RunFor(secondsIntoSkill);

        if (dies)
        {
            BossOf(game).OnDamage(9);
            game.RunUntil(() => game.IsWon, seconds: 10);
        }
        else
        {
            game.Controller.ResetWorld();
        }

        game.RunUntil(() => !game.IsInputBlocked, seconds: 5);
        Assert.Equal(0, game.World.TheActorObjectManager.RealtimeObjectAppearanceCount);
    }

    [Theory]
    [InlineData("mason", 1, "Event2")]
    [InlineData("warden", 30, "Destroy")]
    [InlineData("witch", 1, "Event2")]
    [InlineData("devourer", int.MaxValue, "Destroy")]
    public void ABeatenBossFleesUnlessItsChapterOrTheTowerEndsAndTheStageIsWon(string name, int floor, string ending)
    {
        using var game = new TestGame();
        var topFloor = DataManager.Instance!.TheStageDataCollection.DataArray.Length;
        // Min turns int.MaxValue into the top floor, however many stages the data holds. Floor 1
        // must end in the flight, Event2, while floor 30 and the top floor must end in the fall,
        // Destroy.
        game.Play(TestGame.Map(balls: 5, Stage($"{name} hp=3", "9 . . . . . . . . . 9")), Math.Min(floor, topFloor));
        var boss = BossOf(game);

        game.Shoot(0);
        game.RunUntil(() => boss.IsDestroying);
        Assert.Equal(Animator.Hash(ending), boss.TheAnimator.State().ShortHash);

        game.RunUntil(() => game.IsOver);
        Assert.True(game.IsWon);
    }

    // The rig's root stays where the boss stands while it lives; its end lets the flight carry it up, or the fall shake it.
    [Theory]
    [InlineData(1, true)]
    [InlineData(int.MaxValue, false)]
    public void ABossIsHeldAtItsPlaceUntilItsEndTakesItsRoot(int floor, bool flees)
    {
        using var game = new TestGame();
        var topFloor = DataManager.Instance!.TheStageDataCollection.DataArray.Length;
        game.Play(TestGame.Map(balls: 1, Stage("mason hp=99", EmptyRow)), Math.Min(floor, topFloor));
        var boss = BossOf(game);
        var root = boss.TheBossSkeletonRoot!;
        game.RunFor(1);
        // While the boss lives, the override has full weight and the root stands exactly at the
        // override position.
        Assert.Equal((1f, root.OverridePosition), (root.OverrideAlpha, root.Transform.LocalPosition));

        boss.Destroy(needCheckBuffCreation: false);
        List<Vector3> places = [];
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            // Offsets are taken from the place where the root was held, so 0 means that the
            // animation has not moved it.
            places.Add(root.Transform.LocalPosition - root.OverridePosition);
        }

        Assert.Equal(0, root.OverrideAlpha);
        // A flight must lift the root by more than 5. A fall must swing it more than 0.02 to both
        // sides, which a mere drift to one side would not do.
        Assert.True(
            flees ? places.Max(place => place.Y) > 5 : places.Min(place => place.X) < -0.02f && places.Max(place => place.X) > 0.02f,
            string.Join(' ', places));
    }

    // The boss is still playing its fall when the block goes: the stage counts as decided from that block on.
    [Fact]
    public void OnceTheBossHasGoneAnyDestructionMarksTheStageAsDecided()
    {
        using var game = Facing("mason hp=99", "9 . . . . . . . . . 9");
        var playRecord = UserData.Instance.LastPlayRecordInfo;
        var block = game.Blocks.First(block => !block.IsBossType);

        BossOf(game).Destroy(needCheckBuffCreation: false);
        game.Step(2);
        // The boss's own destruction does not set the mark yet; the next block to go does.
        Assert.False(playRecord.IsGameOverState);
        block.Destroy(needCheckBuffCreation: false);
        game.Step(2);

        Assert.True(playRecord.IsGameOverState);
    }

    [Theory]
    [InlineData("mason")]
    [InlineData("warden")]
    [InlineData("witch")]
    [InlineData("devourer")]
    public void TheHitPointsFitInsideTheBarAtEveryLength(string name)
    {
        using var game = Facing($"{name} hp=8888");
        var boss = BossOf(game);
        var bar = Extent(boss.TheSpriteGauge!.BGGauge!);
        foreach (var hp in new[] { 8888, 888, 88, 8 })
        {
            // Deals just the damage that leaves hp: first 0, then 8000, 800 and 80.
            boss.OnDamage(boss.HP - hp);
            game.RunFor(1);
            // Digit slots that are not needed show a blank sprite. They are left out, or the count
            // below would not match the length of the number.
            var digits = boss.HPTQText!.TheSpriteRenderers.Where(digit => digit.Sprite is { Name: not "blank_transparent" });
            Assert.Equal($"{hp}".Length, digits.Count());
            Assert.All(
                digits,
                digit => Assert.True(
                    bar.Contains(Extent(digit).Min) && bar.Contains(Extent(digit).Max), $"{hp}: {Extent(digit)} is not inside {bar}"));
        }
    }

    /// <summary>Where a sprite is drawn, sides and all; bosses do not turn.</summary>
    private static Rect Extent(SpriteRenderer sprite)
    {
        var size = sprite.Size * sprite.Transform.Scale.XY();
        // The pivot is a fraction of the size, so this steps back to the lower corner. A 2 by 1
        // sprite with its pivot in the middle at (3, 4) starts at (2, 3.5).
        return new Rect(sprite.Transform.Position2D - sprite.Sprite!.Pivot * size, size);
    }

    private static string[] Stage(string boss, string rowBelow) =>
        ["mission: Boss", $"B = {boss} size=2", BossRow, EmptyRow, rowBelow];

    private static TestGame Facing(string boss, string rowBelow = EmptyRow) => TestGame.InStage(balls: 1, Stage(boss, rowBelow));

    /// <summary>
    /// Single throws unless exactly one boss is on the field, so call this while the boss is there
    /// and keep the result for checks after its end.
    /// </summary>
    private static ActorObject BossOf(TestGame game) => game.Blocks.Single(block => block.IsBossType);
}
