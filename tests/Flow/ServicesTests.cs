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
}
