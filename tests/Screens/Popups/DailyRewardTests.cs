using RicochetSpire.Data;
using RicochetSpire.Save;
using RicochetSpire.Screens;
using RicochetSpire.Workshop;

namespace Tests.Screens;

public class DailyRewardTests
{
    [Fact]
    public void Eight_claims_go_round_the_week_once_a_day_however_many_days_are_missed()
    {
        var setup = new HeadlessSetup();
        foreach (var (claim, day) in new[] { 0, 1, 2, 3, 9, 10, 11, 12 }.Index())
        {
            var morning = setup.StartTime.AddDays(day).AddHours(-11);
            using (var game = Launch(setup with { StartTime = morning }))
            {
                var popup = game.Await<UIDailyRewardPopup>();
                var week = DataManager.Instance.TheDailyRewardDataCollection.DataArray;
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
    public void A_stored_day_outside_the_week_starts_it_again(int day)
    {
        using var game = TestGame.Launch(prepare: user =>
        {
            MakeReturning(user);
            user.Service.DailyRewardDay = day;
            user.LoadRawDataExternal(user.GetThePackedUserData());
        });

        game.Press(game.Await<UIDailyRewardPopup>().CloseBtn);
        game.RunUntilMenu();

        Assert.Equal(1, UserData.Instance.Service.DailyRewardDay);
    }

    private static TestGame Launch(HeadlessSetup setup) => TestGame.Launch(setup: setup, prepare: MakeReturning);

    private static void MakeReturning(UserData user) =>
        user.Add(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_SendFirstUserStage0, 1);
}
