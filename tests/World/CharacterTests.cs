/*
 * Drives the knight through a headless game and checks how it aims, runs, walks, fades and changes
 * its outfit. The tests create a game first, because the character is then looked up through the
 * scene singleton, and they step the game to let animations, runs and loads go on. Movement tests
 * compare the state, the last animation and the position. Outfit tests pass three table indices,
 * for head, shot and weapon in that order, and then look at the slots, where -1 stands for nothing
 * worn.
 */
namespace Tests.World;

public sealed class CharacterTests
{
    private const string FarBlock = "99 . . . . . . . . . .";

    /// <summary>As the knight is drawn on a stage, with a shot and a weapon.</summary>
    private const float KnightHalfWidth = 0.55f;

    /// <summary>
    /// Looked up anew at each use, so it follows the game that the running test has created; a test
    /// must build its game before touching it.
    /// </summary>
    private static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    /// <summary>
    /// IDs in slot order: head, shot, weapon. An empty slot yields an empty string, so the sequence
    /// keeps its length and can be compared with a whole outfit.
    /// </summary>
    private static IEnumerable<string> Worn => Character.DecoPartInfoArr.Select(slot => slot.DataID);

    /// <summary>
    /// The expected blends lie 0.176 to either side of 0.5, so the sign of the angle decides to
    /// which side the knight leans.
    /// </summary>
    [Theory]
    [InlineData(30, 0.676f)]
    [InlineData(-30, 0.324f)]
    public void ItAimsAlongTheDragAndRunsToTheFirstBallOnlyAfterTheLastHasLeft(float degrees, float blend)
    {
        using var game = TestGame.InStage(balls: 60, FarBlock);
        game.Aim(degrees);
        Assert.Equal(InCharacter.State.Attack, Character.TheState);
        Assert.Equal(blend, Character.TheAnimator.GetFloat(InCharacter.kHashFloatAttack), 0.01);

        game.ReleaseAim();
        game.RunUntil(() => Character.TheState == InCharacter.State.Run);
        // The state turns to Run as soon as the first ball is back, but the flag holds the knight
        // in place while balls are still being launched. State and animation therefore differ for
        // a while.
        Assert.Equal((0, game.Controller.ReturnPos.X, true),
            (Character.TheBTRunParam.ReturnPrevOffsetX, Character.TheBTRunParam.ReturnNewOffsetX,
                Character.TheBTRunParam.WaitShootingFinish));
        // A second later some of the 60 balls are still to be launched, so the knight must still
        // show the shot animation at X 0.
        game.RunFor(1);
        Assert.False(game.World.TheBTBallShootingParam.IsAllLaunched);
        Assert.Equal(("shot", 0), (Character.PrevAnimID, Character.Transform.Position.X));

        // The animation, not the state, marks the real start of the run; 0.55 seconds from there
        // must be enough to arrive and stand.
        game.RunUntil(() => Character.PrevAnimID == "run");
        game.RunFor(0.55f);
        Assert.Equal(InCharacter.State.Idle, Character.TheState);
        Assert.Equal(game.Controller.ReturnPos.X, Character.Transform.Position.X, 1e-4);
    }

    /// <summary>
    /// Balls that a block lets out count towards the volley, so that the knight may set off before the last launch. Let out
    /// after the launch at which the sum would have been met, they would otherwise keep it standing for good.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(9, 10)]
    public void BallsAddedToTheVolleyLetTheKnightRunOnceTheyAndTheLaunchedOnesMakeUpTheVolley(int launched, int runsAfter)
    {
        using var game = TestGame.InStage(balls: 10, FarBlock);
        var volley = game.World.TheBTBallShootingParam;
        game.Shoot(20);
        // The two extra balls come in at a chosen point of the volley of 10. After 1 launch the
        // sum is met at the eighth, as 8 + 2 = 10. After 9 it is already 11, past the volley, and
        // the tenth launch must still send the signal; a test for exact equality would miss it.
        game.RunUntil(() => volley.BallShootingCount == launched);
        game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY);
        game.World.ReleaseExtraBall(game.Controller.CreatePos, Vector2.UnitY);

        game.RunUntil(() => volley.IsShootingFinishSent);
        Assert.Equal(runsAfter, volley.BallShootingCount);
        game.RunUntil(() => Character.PrevAnimID == "run");
        game.RunUntilNextTurn();

        Assert.Equal(game.Controller.ReturnPos.X, Character.Transform.Position.X, 1e-4);
    }

    /// <summary>
    /// The root is put right on the wall, where half the figure would stick out. One step must
    /// shift the drawn figure inwards, which is why the anchor is measured and not the root.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheKnightAndItsBallCountStayWhollyOnTheFieldWhenItStandsByAWall(int side)
    {
        using var game = TestGame.InStage(balls: 100, FarBlock);
        var field = game.Field;
        Character.Transform.Position2D = Character.Transform.Position2D with { X = side * field.Max.X };

        game.Step();

        // The text must be the one on show, since the box is worked out from these characters and
        // not read from the component. With 100 balls the count has three digits and needs more
        // room at the wall than a shorter one.
        var count = BoxOf(Character.TQLeftBallText, "X100");
        Assert.InRange(count.Min.X, field.Min.X, field.Max.X);
        Assert.InRange(count.Max.X, field.Min.X, field.Max.X);
        Assert.InRange(Character.AnchorTrans.Position.X, field.Min.X + KnightHalfWidth, field.Max.X - KnightHalfWidth);
    }

    /// <summary>
    /// Starts at the left wall, the centre or the right wall and runs to -2, 0 or 2, so the count
    /// is followed both when the wall pushes it inwards and in the open.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBallCountRidesOverTheHeadWhereverTheKnightRuns(int side)
    {
        using var game = TestGame.InStage(balls: 12, FarBlock);
        Character.Transform.Position2D = Character.Transform.Position2D with { X = side * game.Field.Max.X };
        Character.OnReturnBallFirst(0, side * 2);
        Character.OnReturnBallFinish();

        // Looking after every single step catches a count that trails the knight by a frame, which
        // a look at the end of the run would miss.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var count = BoxOf(Character.TQLeftBallText, "X12");
            var knight = Character.AnchorTrans.Position2D;
            Assert.Equal(knight.X, count.Center.X, 1e-3);
            // The limits grow with the anchor's scale, so the gap over the head is judged in
            // proportion to the size at which the knight is drawn.
            Assert.InRange(count.Min.Y - knight.Y, 1.2f * Character.AnchorTrans.Scale.Y, 1.4f * Character.AnchorTrans.Scale.Y);
        }
    }

    /// <summary>
    /// Figure and count fade separately, and both checks compare two truths for equality: a part
    /// that fades without cause fails just as one that stays solid over a number. The rows
    /// therefore include places where a wall or the centre is free of numbers.
    /// </summary>
    [Theory]
    [InlineData(-1, "70 bl70 o70 . . . . . br70 o70 70")]
    [InlineData(1, "70 bl70 o70 . . . . . br70 o70 70")]
    [InlineData(-1, "bl1100 br1100 1100 . . . . . bl1100 br1100 o1100")]
    [InlineData(1, "o1100 bl1100 br1100 . . . . . 1100 bl1100 br1100")]
    [InlineData(-1, "bl7 br7 o7 . . . . . . . . . . . .")]
    [InlineData(1, ". . . . . . . . . . . . bl1500 br9 br1500")]
    [InlineData(0, "70 bl70 o70 . . . . . br70 o70 70")]
    [InlineData(0, ". . . . tr70 o70 bl70 . . . .")]
    [InlineData(0, ". . . . 30 30 30 . . . .", ". . . . . . . . . . .", ". . . . . . . . . . .")]
    [InlineData(-1, "30 30 . . . . . . . . .", ". . . . . . . . . . .", ". . . . . . . . . . .")]
    [InlineData(1, ". . . . . . . . . 30 30", "bl20 . . . . . . . . . br20", ". . . . . . . . . . .")]
    public void TheKnightAndItsBallCountEachGiveWayToTheNumbersOfTheBlocksThatHaveComeDownToTheFloor(int side, params string[] rows)
    {
        using var game = TestGame.InStage(balls: 25, ["clearance: 0", .. rows]);
        Character.Transform.Position2D = Character.Transform.Position2D with { X = side * game.Field.Max.X };

        // Fading takes time, so half a second passes before the alphas are read; below 0.5 counts
        // as faded.
        game.RunFor(0.5f);

        // The knight fades while it stands in front of a number in its own column, and only then.
        var (figure, count) = (Faded(Character.AnchorTrans.Find("Figure")!), Faded(Character.TQLeftBallText.Transform.Parent!));
        var x = Character.AnchorTrans.Position.X;
        // Blocks without a text have no number that could be covered and are left out.
        var numbers = game.Blocks.Where(block => block.HPTQText is not null).ToList();
        var countBox = BoxOf(Character.TQLeftBallText, "X25");
        // A number is in the knight's column when its block's centre is less than half a cell from
        // the knight's X and lies below the lower edge of the count. Higher ones concern only the
        // count, which is checked next.
        var inItsColumn = numbers.Any(block =>
            MathF.Abs(block.Position.X - x) < Constant.RefGridHalfSize && block.Position.Y < countBox.Min.Y);
        Assert.Equal(inItsColumn, figure.Alpha < 0.5f);

        // Its count fades while it lies over a number, and only then.
        var hidden = numbers.Where(block => Overlap(BoxOf(block.HPTQText!, $"{block.HP}"), countBox)).ToList();
        Assert.Equal(hidden.Count > 0, count.Alpha < 0.5f);

        static CanvasGroup Faded(Transform part) => part.SceneObject.Get<CanvasGroup>();
    }

    /// <summary>Where a text of digits is drawn, as it lays the text out, centred on itself.</summary>
    private static Rect BoxOf(TQSpriteText digits, string text)
    {
        // The width is the sum of the advances. Each character must exist in the font, the X
        // before the digits included, or the lookup throws.
        var advance = text.Sum(glyph => digits.TheFont.Characters.First(info => info.CodePoint == glyph).Advance);
        // The tallest glyph of the whole font sets the height, so the box does not change with the
        // digits shown.
        var height = digits.TheFont.Characters.Max(info => info.GlyphHeight);
        // Font measures are hundredths of a world unit: advances that add up to 120 make a box 1.2
        // wide at scale 1.
        return Rect.Around(digits.Transform.Position.XY(), new Vector2(advance, height) / 100 * digits.Transform.Scale.XY());
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: spans 0 to 1 and 1 to
    /// 2 are apart.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    /// <summary>
    /// The aim is held throughout, so on arrival at X 0 the knight goes straight to Attack and not
    /// to Idle.
    /// </summary>
    [Fact]
    public void AimingInMidRunTakesEffectOnArrival()
    {
        using var game = TestGame.InStage(balls: 1, FarBlock);
        Character.OnReturnBallFirst(3, 0);
        game.Aim(30);
        Assert.Equal(InCharacter.State.Run, Character.TheState);

        game.RunFor(0.5f);
        Assert.Equal((InCharacter.State.Attack, 0), (Character.TheState, Character.Transform.Position.X));
    }

    [Fact]
    public void AFingerHeldDownThroughAVolleyAimsWhenTheTurnStartsAndShootsOnRelease()
    {
        using var game = TestGame.InStage(balls: 2, FarBlock);
        game.Shoot(0);
        // The finger goes down while the volley is in the air. The aim has to be remembered, as no
        // shot is allowed yet and no new press follows.
        game.Aim(30);
        Assert.False(game.Controller.CanShoot);

        game.RunUntil(() => game.World.TheState == TQWorld.State.AllBallReady);
        game.RunFor(0.5f);
        Assert.Equal(InCharacter.State.Attack, Character.TheState);

        game.ReleaseAim();
        // No step lies between release and check, so the shot must start within the release
        // itself.
        Assert.Equal(TQWorld.State.BallShooting, game.World.TheState);
    }

    /// <summary>
    /// A drag that ends without a release, as pausing ends one, puts down only an aim. Were the knight sent to stand, it would
    /// stop on its way to the returned balls, and the next volley would leave from where it is not.
    /// </summary>
    [Fact]
    public void ACancelledDragLeavesARunningKnightToArrive()
    {
        using var game = TestGame.InStage(balls: 1, FarBlock);
        Character.OnReturnBallFirst(3, 0);
        game.Controller.TheBallDragController.ForceCancel();
        Assert.Equal(InCharacter.State.Run, Character.TheState);

        game.RunFor(0.5f);
        Assert.Equal((InCharacter.State.Idle, 0), (Character.TheState, Character.Transform.Position.X));
    }

    /// <summary>
    /// At 8 frames per second one step lasts 0.125 seconds, long enough to carry a walker past its
    /// target unless the last move is cut to fit. With X 0 the knight already stands on the target
    /// and must report its arrival all the same.
    /// </summary>
    [Theory]
    [InlineData(2, 70)]
    [InlineData(-1.5f, 8)]
    [InlineData(0, 70)]
    public void AWalkStopsOnItsTargetAndReportsOnce(float x, float framesPerSecond)
    {
        using var game = TestGame.InStage(new HeadlessSetup { FramesPerSecond = framesPerSecond }, balls: 1, "1");
        var door = new SceneObject("Door").Transform;
        door.Position = new Vector3(x, 4, 0);
        var (height, arrivals) = (Character.Transform.Position.Y, 0);

        Character.ChangeTowardDoorState(door, () => arrivals++);
        // Only the door's X is taken over; the knight keeps its own height although the door
        // stands at Y 4.
        Assert.Equal(new Vector2(x, height), Character.TheBTTowardDoorParam.TargetPoint);
        // Two seconds run well past the arrival, so a callback made again on later frames would
        // show up in the count.
        game.RunFor(2);

        Assert.Equal((new Vector2(x, height), 1), (Character.Transform.Position2D, arrivals));
        Assert.Equal((InCharacter.State.TowardDoor, 2), (Character.TheState, Character.TheBTTowardDoorParam.TheState));
    }

    [Fact]
    public void OnlyChangedSlotsAreLoaded()
    {
        using var game = new TestGame();
        game.Step();
        var (shot, weapon, completions) =
            (Character.DecoPartInfoArr[1].DecoPartInst, Character.DecoPartInfoArr[2].DecoPartInst, 0);

        // This is the outfit already worn, so nothing needs loading and the callback comes before
        // the call returns.
        Character.CreateParts([0, 10, 20], () => completions++);
        Assert.Equal(1, completions);

        // One call covers three cases: the helmet is replaced, the shot stays, the weapon is taken
        // off. IDs count from 1 and indices from 0, so index 3 is CHD004 and index 10 is CHD011.
        Character.CreateParts([3, 10, -1], () => completions++);
        game.Step(3);
        Assert.Equal(2, completions);
        Assert.Equal(["CHD004", "CHD011", ""], Worn);
        // An equal ID would not show a needless reload; the very same instance does.
        Assert.Same(shot, Character.DecoPartInfoArr[1].DecoPartInst);
        Assert.True(weapon?.IsDestroyed);
        Assert.Null(Character.DecoPartInfoArr[2].DecoInstanceLoader);

        // Put on without a show, the new helmet is on the head at once.
        Assert.Same(Character.AttachPartTransDict[CharAttachPartType.Head],
            Character.DecoPartInfoArr[0].DecoPartInst?.AttachDummyTrans.Parent);
    }

    /// <summary>
    /// No step runs between the two calls, so the second overtakes a load still under way. The late
    /// result must be neither worn nor left lying about.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void APartThatIsReplacedWhileItLoadsIsNeverWorn(int next)
    {
        using var game = new TestGame();
        game.Step();

        Character.CreateParts([1, 10, 20], onComplete: null);
        Character.CreateParts([next, 10, 20], onComplete: null);
        game.Step(3);

        var slot = Character.DecoPartInfoArr[0];
        Assert.Equal(next < 0 ? "" : "CHD003", slot.DataID);
        // The search covers all loaded scenes, not just the character, so an overtaken helmet left
        // at any root would be counted too.
        Assert.Equal(next < 0 ? 0 : 1,
            game.Running.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SceneObject.FindAll<CharDecoPart>())
                .Count(part => part.TheCharacterDecoType == CharacterDecoType.Head && !part.IsDestroyed));
    }

    [Fact]
    public void EveryHelmetIsNamedAsTheHeadPartAndTheOtherPartsKeepTheirNames()
    {
        using var game = new TestGame();
        game.Step();

        Character.CreateParts([3, 10, 20], onComplete: null);
        game.Step(3);

        var names = Character.DecoPartInfoArr.Select(slot => slot.DecoPartInst?.SceneObject.Name).ToList();
        Assert.Equal(DecoPartInfo.HeadPartName, names[0]);
        Assert.DoesNotContain(DecoPartInfo.HeadPartName, names.Skip(1));
    }

    [Fact]
    public void AnAnimationHangsThePartsWhereItWantsThemAndIsForgottenOnRequest()
    {
        using var game = new TestGame();
        game.Step();
        Character.SetAnimationWithID("win1");
        Assert.Equal("win1", Character.PrevAnimID);

        Character.ResetPrevAnimID();
        Assert.Equal("", Character.PrevAnimID);
        Character.SetAnimationWithID("shot");
        Assert.Equal("shot", Character.PrevAnimID);
        // The weapon hangs on the second child of the back point, not on the point itself. No step
        // has run since the animation was set, so parts change place within that call.
        Assert.Equal(Character.AttachPartTransDict[CharAttachPartType.Back].Children[1],
            Character.DecoPartInfoArr[(int)CharacterDecoType.Weapon].DecoPartInst?.AttachDummyTrans.Parent);
    }

    /// <summary>A helmet has no place on the back of its own: it hangs on whatever point the animation names.</summary>
    [Fact]
    public void AHelmetHangsStraightOnItsPointEvenWhenThatIsTheBack()
    {
        using var game = new TestGame();
        game.Step();
        var table = DataManager.Instance!.TheCharAnimDataCollection.DataDict;
        var cheer = table["win1"];
        // Everything but the head slot comes from win1, so the animator plays a state that it has,
        // and only the place of the helmet is new.
        var onBack = new CharAnimData
        {
            ID = "helmet_on_back",
            HeadSlot = CharAttachPartType.Back,
            ShotSlot = cheer.ShotSlot,
            WeaponSlot = cheer.WeaponSlot,
            TriggerHash = cheer.TriggerHash,
            StateHash = cheer.StateHash,
        };
        table.Add(onBack.ID, onBack);
        try
        {
            Character.SetAnimationWithID(onBack.ID);
            game.RunUntil(() => Character.PrevAnimID == onBack.ID);

            Assert.Same(Character.AttachPartTransDict[CharAttachPartType.Back],
                Character.DecoPartInfoArr[(int)CharacterDecoType.Head].DecoPartInst?.AttachDummyTrans.Parent);
            Assert.Empty(game.Log.Errors);
        }
        finally
        {
            // The table is reached through a shared instance, so the added row is removed even
            // when a check fails, lest later tests meet it.
            table.Remove(onBack.ID);
        }
    }

    [Fact]
    public void TheAttachPointsArePairedWithTheirTransformsAndThePartsKnowTheirCharacter()
    {
        using var game = new TestGame();
        game.Step();

        // Names and transforms are two parallel arrays matched by position; the dictionary must
        // hold just those pairs.
        Assert.Equal(
            Character.AttachPartNames.Zip(Character.AttachPartTrans).ToDictionary(),
            Character.AttachPartTransDict.ToDictionary());
        Assert.All(Character.DecoPartInfoArr, slot =>
        {
            Assert.Same(Character, slot.DecoPartInst?.TheOwnerInChar);
            Assert.Same(slot.DecoPartInst?.SceneObject, slot.DecoInstanceLoader?.Instance);
        });
    }

    [Fact]
    public void HidingTheCharacterHidesItsBodyItsHeadAndEveryPartThatItWears()
    {
        using var game = new TestGame();
        game.Step();
        // The list is made before anything is hidden, so both checks look at the same renderers.
        // It needs a part in every slot, which the step before provides.
        var renderers = Character.BodyMeshRenderer.Concat(Character.HeadMeshRenderer)
            .Concat(Character.DecoPartInfoArr.SelectMany(slot => slot.DecoPartInst!.MeshRenderers)).ToList();

        Character.SetVisible(false);
        Assert.All(renderers, renderer => Assert.False(renderer.Enabled));

        Character.SetVisible(true);
        Assert.All(renderers, renderer => Assert.True(renderer.Enabled));
    }

    [Theory]
    [InlineData(CharacterDecoType.Head, "head", -1)]
    [InlineData(CharacterDecoType.Shot, "left", 1)]
    [InlineData(CharacterDecoType.Weapon, "right", -1)]
    public void ANewDecorationIsShownOffAfterTheOldOneFliesAway(CharacterDecoType type, string slot, int side)
    {
        using var game = new TestGame();
        game.Step();
        var old = Character.DecoPartInfoArr[(int)type].DecoPartInst ?? throw new InvalidOperationException("Nothing is worn.");
        // Raising one index changes one slot: for the shot the outfit becomes 0, 11, 20, and only
        // that part may be shown off.
        int[] indices = [0, 10, 20];
        indices[(int)type]++;

        Character.ActionGetDecoDirector(type, indices);
        // Multiplying by the side folds both directions into one test: with -1 the old part must
        // get below X -2, with 1 above 2.
        game.RunUntil(() => old.Transform.Position.X * side > 2, seconds: 0.6f);
        // The names are awaited one after another, so their order is tested as well as their
        // presence.
        foreach (var animation in new[] { $"new_{slot}", $"new_{slot}_1", "idle" })
        {
            game.RunUntil(() => Character.PrevAnimID == animation, seconds: 2);
        }

        Assert.True(old.IsDestroyed);
        AssertWears(indices);
    }

    [Fact]
    public void ADecorationThatFailsToLoadLeavesItsSlotEmptyAndTheShowGoesOn()
    {
        using var game = new TestGame();
        game.Step();
        var key = DataManager.Instance!.TheCharDecoDataCollection.DataArray[1].TemplatePath;
        // The helmet's asset is swapped for one that throws, and the error is announced before the
        // load that logs it. The show must still reach idle, with the head slot empty and the
        // other two untouched.
        game.Running.Assets.Catalog.Set(key, () => throw new IOException("The part is gone."));
        game.ExpectError($"'{key}'");

        Character.ActionGetDecoDirector(CharacterDecoType.Head, [1, 10, 20]);
        foreach (var animation in new[] { "new_head", "new_head_1", "idle" })
        {
            game.RunUntil(() => Character.PrevAnimID == animation, seconds: 2);
        }

        Assert.Equal(["", "CHD011", "CHD021"], Worn);
    }

    /// <summary>
    /// The second show interrupts the first, and going idle interrupts the second. Its indices
    /// repeat helmet 1, so both new parts must be on at the end, however far either show had come.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(1.5f)]
    public void AShowThatIsCutShortLeavesTheLastChoiceInPlace(float seconds)
    {
        using var game = new TestGame();
        game.Step();
        Character.ActionGetDecoDirector(CharacterDecoType.Head, [1, 10, 20]);
        game.RunFor(seconds);
        Character.ActionGetDecoDirector(CharacterDecoType.Shot, [1, 11, 20]);
        game.RunFor(seconds);
        Character.ChangeIdleState();
        game.RunFor(1);

        Assert.Equal("idle", Character.PrevAnimID);
        AssertWears([1, 11, 20]);
    }

    [Fact]
    public void PartsThatAreStillLoadingWhenAnotherAnimationStartsCompleteTheirCall()
    {
        using var game = new TestGame();
        game.Step();
        var completions = 0;
        Character.CreateParts([2, 12, 22], () => completions++);
        // The animation starts before any step, while all three parts are still loading; their
        // callback must come once, neither lost nor doubled.
        Character.SetAnimationWithID("shot");
        game.RunFor(0.5f);

        Assert.Equal(1, completions);
        Assert.Equal(["CHD003", "CHD013", "CHD023"], Worn);
    }

    [Fact]
    public void EveryAnimationPlaysWithEveryDecorationAndNoTwoIconsAreAlike()
    {
        using var game = new TestGame();
        var tables = DataManager.Instance!;
        // The table holds the parts in tens: helmets from 0, shots from 10, weapons from 20. Set 9
        // thus wears 9, 19 and 29, and ten rounds use every one of these once.
        for (var set = 0; set < 10; set++)
        {
            Character.CreateParts([set, 10 + set, 20 + set], onComplete: null);
            foreach (var animation in tables.TheCharAnimDataCollection.DataArray)
            {
                Character.SetAnimationWithID(animation.ID);
                game.Step();
                Assert.Equal(animation.StateHash, Character.TheAnimator.State().FullPathHash);
            }
        }

        var icon = new SceneObject("Icon").Add(new SpriteRenderer { SortingLayer = SortingLayer.UIOver });
        Assert.Distinct(tables.TheCharDecoDataCollection.DataArray.Select(decoration =>
        {
            // A single renderer shows the icons in turn, and the picture is turned into a string
            // so that it is compared by content.
            icon.Sprite = decoration.IconSprite;
            return Convert.ToBase64String(game.Capture(0.1f).Rgba);
        }));
    }

    /// <summary>
    /// Fits only full outfits, since -1 is no index into the table. The character must be in an
    /// animation that hangs the parts on head, left and right, as idle does.
    /// </summary>
    private static void AssertWears(int[] indices)
    {
        var table = DataManager.Instance!.TheCharDecoDataCollection.DataArray;
        // Same order as the slots, so point and part are compared pair by pair.
        CharAttachPartType[] points = [CharAttachPartType.Head, CharAttachPartType.Left, CharAttachPartType.Right];
        Assert.Equal(indices.Select(index => table[index].ID), Worn);
        Assert.Equal(
            points.Select(point => Character.AttachPartTransDict[point].Position),
            Character.DecoPartInfoArr.Select(slot => slot.DecoPartInst?.Transform.Position ?? default));
    }
}
