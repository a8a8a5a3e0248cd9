/*
 * Checks the panel shown during a stage: item slots, mission progress, buff icons and the bottom
 * bar. Each test builds a small stage from text, in which a number is a block's hit points, and
 * then presses slots or shoots and compares the panel with the blocks, the play record or the ball
 * manager. Volleys take time, so results that depend on them are awaited with RunUntil, mostly on
 * the progress text or the player's turn.
 */
using static Tests.Journeys.Journey;

namespace Tests.Screens;

public sealed class GamePanelTests
{
    [Fact]
    public void AnItemIsSpentOnlyWhenItActs()
    {
        using var game = TestGame.InStage(balls: 30, "800");
        var (eye, shake) = (game.Panel.ItemAssets[1], game.Panel.ItemAssets[2]);
        // The point is taken while the slot can be reached, since the bottom bar is out of reach
        // during a volley and the later tap must land where the button was.
        var shakePoint = game.PointOf(shake.TheBtn);

        game.Press(eye.TheBtn);
        game.Press(eye.TheBtn);
        game.Press(shake.TheBtn);
        Assert.Equal(400, game.Blocks[0].HP);
        game.Shoot(60);
        game.Tap(shakePoint);

        // Both slots start at 3. Two presses on the first and a press plus a tap in mid-volley on
        // the second cost one each, so the extra ones are free.
        Assert.Equal(("2", "2"), (eye.Quantity?.Text, shake.Quantity?.Text));
    }

    [Fact]
    public void TheAdItemCostsNoStockAndCountsAsAnAd()
    {
        using var game = TestGame.InMenu(new PracticeTower(2, _ => "balls: 1\n800"), floorsWon: 1);
        game.Continue();
        var adIcon = game.Panel.ItemAssets[0].Icon;
        // IndexOf gives -1 when no inventory item has this sprite, so offered >= 0 means that the
        // ad slot shows a real item.
        var offered = Array.IndexOf([.. DataManager.Instance!.TheItemDataCollection.InventoryItems.Select(item => item.IconSprite)], adIcon.Sprite);
        Assert.Equal((true, adIcon.Sprite?.Size), (offered >= 0, adIcon.Rect.Size));
        game.Press(game.Panel.ItemAssets[0].TheBtn);
        game.RunFor(2);

        var play = User.LastPlayRecordInfo;
        // Whichever item the slot offers, one of two effects must show: the golden eye indicator,
        // or damage to every block.
        Assert.True(game.Controller.IndicGoldenEye || game.Blocks.All(block => block.HP < 800));
        Assert.Equal(1, play.ItemADUseCount);
        Assert.Equal(0, play.Item1UseCount + play.Item2UseCount + play.Item3UseCount + play.Item4UseCount);
        Assert.All(game.Panel.ItemAssets[1..], slot => Assert.Equal("3", slot.Quantity?.Text));
    }

    /// <summary>
    /// Each row is a whole stage, with '|' between its lines because Split turns it into the
    /// separate strings that InStage takes.
    /// </summary>
    [Theory]
    [InlineData("mission: CollectKey|clearance: 6|lock . .|. . .|50 key1 50")]
    [InlineData("mission: Boss|B = mason hp=1 size=2|. . . . B . . . . . .|. . . . . . . . . . .")]
    public void AKeyOrABossCountsAsOneOfOne(string stage)
    {
        using var game = TestGame.InStage(balls: 1, stage.Split('|'));
        var progress = game.Panel.TheMissionInfoAsset.QuantityText;
        Assert.Equal("0/1", progress.Text);

        game.Shoot(0);

        game.RunUntil(() => progress.Text == "1/1", seconds: 5);
    }

    [Theory]
    [InlineData(true, "9 . 1 . 9")]
    [InlineData(false, "mission: MatchAllSignal|clearance: 6|G = sia signal=Green|G . si . G")]
    public void OnlyAMissionWithACountShowsItsProgress(bool hasCount, string stage)
    {
        using var game = TestGame.InStage(balls: 1, stage.Split('|'));
        var info = game.Panel.TheMissionInfoAsset;

        Assert.Equal((hasCount, hasCount), (info.QuantityText.SceneObject.IsActive, info.QuantityBG.SceneObject.IsActive));
        // Exactly one mission icon is lit in both cases; hasCount concerns just the number and its
        // background.
        Assert.Single(info.MissionItemAssetArr, item => item.Icon.SceneObject.IsActive);
    }

    [Fact]
    public void TheMissionIsCountedAndTheBottomBarSwapsForAVolley()
    {
        // Three blocks make the total 3. The middle one has a single hit point, so a straight shot
        // soon gives 1/3 while the rest of the 50 balls keep the volley going.
        using var game = TestGame.InStage(balls: 50, "9 . 1 . 9");
        var (panel, progress) = (game.Panel, game.Panel.TheMissionInfoAsset.QuantityText);
        Assert.Equal(("Break the blocks", "0/3"), (panel.MissionTextLoc.Shown(), progress.Text));

        game.Shoot(0);
        game.RunUntil(() => progress.Text == "1/3");
        Assert.False(game.CanReach(panel.ItemAssets[0].TheBtn));
        game.Press(panel.CollectBtn);

        game.RunUntil(() => game.IsPlayersTurn && game.CanReach(panel.ItemAssets[0].TheBtn), seconds: 3);
    }

    [Fact]
    public void TheBuffIconsFollowTheQueueOfBuffsAsItChanges()
    {
        using var game = TestGame.InStage(balls: 3, "9 . 1 . 9");
        var icons = Array.ConvertAll(game.Panel.BuffListAssets, buff => buff.Icon);
        var key = DataManager.Instance!.TheBuffDataCollection.DataDict["BUF001"];
        Assert.DoesNotContain(icons, icon => icon.SceneObject.IsActive);

        // The same buff queued twice must fill two icons rather than merge into one.
        game.World.TheBallManager.SetFirstBall(key.ID);
        game.World.TheBallManager.SetFirstBall(key.ID);
        Assert.Equal([true, true, false, false, false], icons.Select(icon => icon.SceneObject.IsActive));
        Assert.Equal(key.IconSprite, icons[1].Sprite);

        // A mission's buff outlives the volley, and the bar shows it still when the next turn begins.
        game.Shoot(0);
        game.RunUntil(() => game.IsPlayersTurn, seconds: 5);
        Assert.Equal([true, true, false, false, false], icons.Select(icon => icon.SceneObject.IsActive));
    }
}
