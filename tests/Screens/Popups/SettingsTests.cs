/*
 * Checks the settings popup and what opens from it: switches, languages, cloud save and load, the
 * quit question and the guide. Each test starts a game, opens the settings or another popup by its
 * button, and compares labels, localization keys and the fake platform's records with the save.
 * Cloud tests play through the save and load panel, whose answers arrive some time after the
 * press, so keys are read both at once and a second later. SaveOnFirstDevice plays a separate game
 * to its end and hands over the slot that it wrote.
 */
using Engine.Text;
using Net.Quillon.Localization;

namespace Tests.Screens;

public sealed class SettingsTests
{
    private static UserData Save => UserData.Instance;

    [Fact]
    public void SwitchesShowTheSettingsAndChangeThem()
    {
        using var game = TestGame.InMenu();
        var before = (Save.IsBGM, Save.IsSFX, Save.IsAlarm);
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        Assert.Equal(before, (settings.BGMToggle.IsOn, settings.SoundToggle.IsOn, settings.NotificationToggle.IsOn));

        Array.ForEach([settings.BGMToggle, settings.SoundToggle, settings.NotificationToggle], game.Press);
        // Comparing with the negated settings means that the three switches must each have flipped
        // their own.
        Assert.Equal(before, (!Save.IsBGM, !Save.IsSFX, !Save.IsAlarm));
        Assert.Empty(game.Platform.Reminders.Scheduled);

        // Switching the alarm off has emptied the schedule, and switching it on again must fill it
        // with seven reminders.
        game.Press(settings.NotificationToggle);
        Assert.Equal(7, game.Platform.Reminders.Scheduled.Count);
    }

    [Fact]
    public void EachLanguageButtonChoosesTheLanguageThatItNames()
    {
        using var game = new TestGame();
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        game.Press(settings.LanguageBtn);
        game.RunFor(1);
        var toggles = settings.TheUILanguageSettingPanel.SceneObject.FindAll<Toggle>().ToArray();
        // Zip stops at the shorter sequence without complaint, so the counts are compared first.
        // The pairing below relies on the toggles standing in the order of the map.
        Assert.Equal(LocalizationKeywordMapper.LanguageByKeyword.Count, toggles.Length);

        foreach (var (toggle, language) in toggles.Zip(LocalizationKeywordMapper.LanguageByKeyword.Values))
        {
            game.Press(toggle);
            var name = toggle.SceneObject.FindAll<Label>().Single();
            var shown = settings.LanguageTextSprite;
            Assert.Equal((language, $"{language}"), (Save.LastLanguage, shown.Sprite?.Name));
            Assert.True(name.HasEveryGlyph && name.FitsItsBox, name.Text);
            Assert.Equal(shown.Sprite!.Size, shown.Rect.Size);
            // The picture of the name must be at least as wide as one line of the label is high,
            // and no wider than its parent.
            Assert.InRange(shown.Rect.Size.X, name.FittedFontSize, ((UIRect)shown.Transform.Parent!).Size.X);
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Arabic, true)]
    [InlineData(SystemLanguage.Persian, true)]
    public void ThePlayerIdComesAfterItsCaptionInTheOrderOfReading(SystemLanguage language, bool readsFromTheRight)
    {
        using var game = TestGame.InMenu(prepare: user => user.LastLanguage = language);
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        var caption = settings.SceneObject.FindAll<LocalizeText>().Single(text => text.Key == "SETTING_PLAYER_ID").TextInst;
        // In a language read from the right, the caption stands to the right of the id, so its
        // centre has the larger X.
        Assert.Equal(readsFromTheRight, caption.Rect.WorldCenter.X > settings.UserIDText.Rect.WorldCenter.X);
    }

    [Fact]
    public void AGameSavedToTheCloudArrivesWholeOnAnotherDevice()
    {
        var tower = new PracticeTower(40, _ => PracticeTower.Easy);
        // That game is over before the next one starts, so this device begins with a save of its
        // own.
        var (carried, slot) = SaveOnFirstDevice(tower);
        using var game = TestGame.InMenu(tower);
        game.Platform.Cloud.Slots[slot.Key] = slot.Value;
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        var panel = settings.TheUISaveLoadPanel;
        // Kept from before the load for comparison. The label shows the first ten characters, so
        // "first-device" reads as "first-devi".
        var ownID = settings.UserIDText.Text;

        game.Press(settings.LoadBtn);
        game.Press(panel.CloseBtn);
        // Closing the panel must load nothing. It also shows that the two purses differ, without
        // which the later match would prove little.
        Assert.NotEqual(carried, Purse.Saved);

        Array.ForEach([settings.LoadBtn, panel.YesBtn], game.Press);
        Assert.Equal(("SETTING_11", false, true), (panel.textContent.Key, game.IsInputBlocked, game.CanReach(panel.ConfirmBtn)));
        game.Press(panel.ConfirmBtn);

        // The settings stay open over the menu: the id shown is the loaded player's.
        Assert.Equal(("headless-d", "first-devi"), (ownID, settings.UserIDText.Text));
        game.Press(settings.CloseBtn);
        carried.AssertShown(game, game.Menu.TheCurrencyTextManager);
        // With 35 floors won the next is 36, the last of the floors shown.
        Assert.Equal("Floor 36", game.Menu.TheUINavigationAsset.TheUINavigationFloorItemAssets[^1].FloorText.TextInst.Text);
        Assert.Equal("CHD005", SceneInstanceManager.Instance.TheInCharacter.DecoPartInfoArr[0].DataID);

        game.Continue();
        Assert.Equal((36, "BAL007"), (game.World.StageNumber, game.Controller.SelectedBallData.ID));
    }

    /// <summary>
    /// The first two rows describe the state of the slot, and the other two name the cloud step
    /// that fails.
    /// </summary>
    [Theory]
    [InlineData("no slot")]
    [InlineData("no record")]
    [InlineData(nameof(ICloudSaves.Open))]
    [InlineData(nameof(ICloudSaves.Read))]
    public void ALoadThatFailsSaysSoAndChangesNothing(string fault)
    {
        using var game = TestGame.InMenu();
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        var (panel, cloud) = (settings.TheUISaveLoadPanel, game.Platform.Cloud);
        // Without a slot there is nothing to prepare. Otherwise a real save is made first, and for
        // "no record" its last nine bytes are cut off.
        if (fault != "no slot")
        {
            Array.ForEach([settings.SaveBtn, panel.ConfirmBtn], game.Press);
            var (name, (slot, bytes)) = cloud.Slots.Single();
            cloud.Slots[name] = (slot, fault == "no record" ? bytes[..^9] : bytes);
        }

        cloud.FailingStep = fault;
        var record = Save.ThePackedUserData;
        game.Press(settings.LoadBtn);
        game.RunFor(1);
        // Some faults show before the question is asked and others after it is answered, so Yes is
        // tapped just when it can be reached.
        if (game.CanReach(panel.YesBtn))
        {
            game.Tap(panel.YesBtn);
        }

        game.Press(panel.ConfirmBtn);
        Assert.Equal("SETTING_13", panel.textContent.Key);
        // Compares references, so even an equal copy put in its place would fail.
        Assert.Same(record, Save.ThePackedUserData);
        Assert.False(game.IsInputBlocked);
    }

    [Fact]
    public void ASaveThatFailsSaysSo()
    {
        using var game = TestGame.InMenu();
        game.Platform.Cloud.FailingStep = nameof(ICloudSaves.Commit);
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);

        Array.ForEach([settings.SaveBtn, settings.TheUISaveLoadPanel.ConfirmBtn], game.Press);

        Assert.Equal("ETC_03", settings.TheUISaveLoadPanel.textContent.Key);
    }

    [Fact]
    public void ThePanelIsTitledByTheAnswerThatItShows()
    {
        using var game = TestGame.InMenu();
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        var panel = settings.TheUISaveLoadPanel;

        Array.ForEach([settings.SaveBtn, panel.ConfirmBtn, settings.LoadBtn], game.Press);
        // Right after the press the panel shows the waiting text under the title of the previous
        // answer; the title changes along with the new answer. The second half checks the same
        // from load to save.
        Assert.Equal(("SETTING_08", "COMMON_33"), (panel.TitleText.Key, panel.textContent.Key));
        game.RunFor(1);
        Assert.Equal(("SETTING_10", "SETTING_12"), (panel.TitleText.Key, panel.textContent.Key));

        Array.ForEach([panel.CloseBtn, settings.SaveBtn], game.Press);
        Assert.Equal(("SETTING_10", "COMMON_33"), (panel.TitleText.Key, panel.textContent.Key));
        game.RunFor(1);
        Assert.Equal(("SETTING_08", "SETTING_09"), (panel.TitleText.Key, panel.textContent.Key));
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuittingAndStayingStartsTheTimeAgain()
    {
        using var game = TestGame.InMenu();
        game.PressBack();
        game.Await<UIQuitPopup>();
        // Pressing back a second time closes the question, so time runs at scale 1 again and no
        // exit code has been set.
        game.PressBack();
        game.RunFor(1);
        Assert.Equal((1, null), (Time.Scale, game.Platform.Device.ExitCode));

        game.PressBack();
        game.RunFor(1);
        Assert.Equal(0, Time.Scale);
        game.Press(game.Await<UIQuitPopup>().YesBtn);
        game.Step(2);
        Assert.Equal(0, game.Platform.Device.ExitCode);
    }

    [Fact]
    public void TheGuideIsSizedAsItOpensAndScrollsOnlyOnceTheSizeHasBeenLeftBe()
    {
        using var game = new TestGame();
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        game.Press(settings.HelpBtn);
        var help = game.Await<UIHelpPopup>();
        var (list, fitter) = (help.TheScrollRect, help.TheContentSizeFitter);
        Assert.True(fitter.Enabled && !list.Enabled);

        game.Step();
        // Sizing takes a frame of its own: first the fitter works, then both are off, and in the
        // next frame the list may scroll. Scrolling while the fitter is on would break this order.
        Assert.False(fitter.Enabled || list.Enabled);
        game.Step();
        Assert.True(list.Enabled && !fitter.Enabled);
        Assert.Equal(list.Content.SceneObject.Get<Layout>().PreferredHeight, list.Content.Size.Y, 0.01f);
    }

    [Fact]
    public void TheGuidePicturesEveryItemAndSpecialBlockAndLeavesTheStageUntouched()
    {
        using var game = TestGame.InStage(balls: 1, "9");
        var help = game.Open<UIHelpPopup>(game.Panel.HelpBtn);
        // A portrait's object bears the ID of its block, which is how the kinds below are matched
        // to pictures.
        var pictured = help.SceneObject.FindAll<SortingGroup>().Select(portrait => portrait.SceneObject.Name).ToHashSet();
        // Blocks that behave alike form one kind, and one portrait per kind is enough. Signal and
        // AnchorSignal count as the same, and the behaviour indices are joined into a string
        // because a tuple would compare a collection by reference.
        var kinds = DataManager.Instance!.TheBlockDataCollection.DataArray
            .Where(block => block.TemplateObject is not null)
            .GroupBy(block => (
                IsSignal: block.TheBlockFilterType is BlockFilterType.Signal or BlockFilterType.AnchorSignal,
                block.ThePhysicFilterType,
                block.TriggerType,
                block.Feature,
                string.Join(',', block.BehaviourDataIndex)));
        var cards = help.SceneObject.FindAll<LocalizeText>().ToArray();
        var items = DataManager.Instance!.TheItemDataCollection.InventoryItems.Select(item => item.NameLoc);

        Assert.All(kinds, kind => Assert.Contains(kind, block => pictured.Contains(block.ID)));
        // The first argument is the larger set: each item name must be among the cards, which may
        // hold other texts too.
        Assert.Subset(cards.Select(card => card.Key).ToHashSet(), items.ToHashSet());
        Assert.All(cards, text => Assert.True(text.TextInst.Text != "", text.Key));
        game.PressBack();
        game.RunFor(1);
        // The portraits must not be counted as blocks of the stage, which still has its single
        // one.
        Assert.Single(game.Blocks);
        Assert.Empty(game.Balls);
    }

    private static (Purse, KeyValuePair<string, (SavedGame, byte[])>) SaveOnFirstDevice(PracticeTower tower)
    {
        using var game = TestGame.InMenu(tower, floorsWon: 35, prepare: user =>
        {
            user.Personal.MUID = "first-device";
            user.Grant(ShopRewardType.Gold, "", 777);
            user.Grant(ShopRewardType.Star, "", 5);
            user.Grant(ShopRewardType.Item, "ITM002", 4);
            // The assignment is also the argument, so the ball that is granted is the one
            // selected; the decoration below works the same way.
            user.Grant(ShopRewardType.Ball, user.Personal.SelectedBallID = "BAL007", 1);
            user.Grant(ShopRewardType.Deco, user.Personal.SelectedCharDecoIDs[0] = "CHD005", 1);
        });
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        Array.ForEach([settings.SaveBtn, settings.TheUISaveLoadPanel.ConfirmBtn], game.Press);
        // Both values are read before the using disposes the game. Single also requires that the
        // save wrote exactly one slot.
        return (Purse.Saved, game.Platform.Cloud.Slots.Single());
    }
}
