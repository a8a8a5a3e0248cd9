namespace Tests.Flow;

public sealed class ServicesTests
{
    [Fact]
    public void TheServicesLogTheScreensOwnSize()
    {
        var platform = new HeadlessPlatform();
        platform.Device.ScreenPixels = (1080, 1920);
        using var game = new HeadlessGame(new HeadlessSetup { Platform = platform });

        _ = ApplicationManager.Instance;

        Assert.Contains("WIDTH:1080, HEIGHT:1920, DPI:96", game.Log.Infos);
    }

    [Theory]
    [InlineData("gb", "GB")]
    [InlineData("TW", "TW")]
    [InlineData("", "AA")]
    public void TheCountryIsTheDevicesInUpperCaseOrElseUnknown(string deviceCountry, string country)
    {
        var platform = new HeadlessPlatform();
        platform.Device.CountryCode = deviceCountry;
        using var game = new HeadlessGame(new HeadlessSetup { Platform = platform });

        Assert.Equal(country, ApplicationManager.GetCountryCode());
    }

    [Fact]
    public void ADeviceThatCannotTellItsCountryIsLoggedAndLeavesTheCountryUnknown()
    {
        var platform = new HeadlessPlatform();
        platform.Device.CountryCodeFailure = new InvalidOperationException("no country here");
        using var game = new HeadlessGame(new HeadlessSetup { Platform = platform });

        Assert.Equal("AA", ApplicationManager.GetCountryCode());
        Assert.Contains(game.Log.Infos, entry => entry.Contains("no country here"));
    }

    /// <summary>
    /// The control pressed last is where flying rewards start. Controls carry no tag, and only the one that keeps a control
    /// from being remembered counts: would an empty tag count too, nothing would ever be remembered, and every reward would
    /// fly from the middle of the screen.
    /// </summary>
    [Fact]
    public void TheControlPressedLastIsRememberedUnlessItsTagSaysOtherwise()
    {
        using var game = TestGame.InMenu();
        var remembered = game.Menu.EquipBtn;
        var passedOver = game.Open<UIEquipPopup>(remembered).CloseBtn;
        passedOver.SceneObject.Tag = Constant.kPreventUITag;
        Assert.Equal(("", remembered.SceneObject), (remembered.SceneObject.Tag, ApplicationManager.Instance.LastSelectedObject));

        game.Press(passedOver);
        game.Step();
        Assert.Equal(remembered.SceneObject, ApplicationManager.Instance.LastSelectedObject);
    }
}
