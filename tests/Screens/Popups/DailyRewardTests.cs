/*
 * Checks the daily reward popup across several launches that share one setup, and so one save. A
 * launch on a new day must open the popup and pay that claim's reward, while a second launch later
 * that day must open none. Which reward comes next follows the number of claims, not the calendar.
 */
namespace Tests.Screens;

public sealed class DailyRewardTests
{
    [Fact]
    public void EightClaimsGoRoundTheWeekOnceADayHoweverManyDaysAreMissed()
    {
        var setup = new HeadlessSetup();
        // Days 4 to 8 are missed, yet day 9 is claim 4 and pays the fifth reward. Day 12 is claim
        // 7, and 7 % 7 = 0 starts the week again.
        foreach (var (claim, day) in new[] { 0, 1, 2, 3, 9, 10, 11, 12 }.Index())
        {
            var morning = setup.StartTime.AddDays(day).AddHours(-11);
            // The block ends the morning's game before the evening's is launched.
            using (var game = Launch(setup with { StartTime = morning }))
            {
                var popup = game.Await<UIDailyRewardPopup>();
                var week = DataManager.Instance!.TheDailyRewardDataCollection.DataArray;
                var reward = Assert.Single(week[claim % 7].TheShopValues ?? []);
                var expected = Purse.Saved.Plus(reward.TheRewardType, reward.Quantity);
                game.RunFor(2);
                var boxes = popup.TheDailyRewardAsset.DailyRewardItemAssets;
                Assert.Equal(claim % 7 + 1, boxes.Count(box => box.RewardIcon.IsRunning && !box.BoxTrans.SceneObject.IsActive));
                Assert.Equal(0, Assert.Single(boxes, box => box.TodayTrans.SceneObject.IsActive).TodayTrans.Position.X, 0.01f);

                game.Press(popup.CloseBtn);
                game.PressBack();
                expected.AssertShown(game, game.Menu.TheCurrencyTextManager);
            }

            using var evening = Launch(setup with { StartTime = morning.AddHours(22) });
            evening.RunUntilMenu();
            Assert.Null(evening.TopPopup);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AStoredDayOutsideTheWeekStartsItAgain(int day)
    {
        using var game = TestGame.Launch(prepare: user =>
        {
            TestGame.MarkAsHavingPlayed(user);
            user.Service.DailyRewardDay = day;
            // Packing and loading the user again sends the bad day through the loading code,
            // instead of leaving it set in memory.
            user.LoadRawDataExternal(user.GetThePackedUserData());
        });

        game.Press(game.Await<UIDailyRewardPopup>().CloseBtn);
        game.RunUntilMenu();

        Assert.Equal(1, UserData.Instance.Service.DailyRewardDay);
    }

    private static TestGame Launch(HeadlessSetup setup) => TestGame.Launch(setup: setup, prepare: TestGame.MarkAsHavingPlayed);
}
