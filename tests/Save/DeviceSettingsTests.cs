/*
 * Checks how user settings are first chosen, stored and passed on, using a DataGame with a
 * simulated device and preferences. Device values and stored preferences are set before
 * UserData.Instance is first touched, so that it starts from them.
 */
using Tests.Data;

namespace Tests.Save;

public sealed class DeviceSettingsTests
{
    [Theory]
    [InlineData("de", "DE", "de")]
    [InlineData("nl", "NL", "en")]
    [InlineData("zh", "CN", "zhs")]
    [InlineData("zh", "TW", "zht")]
    [InlineData("hi", "IN", "hi-IN")]
    [InlineData("", "", "en")]
    public void AFirstLaunchStoresTheDevicesLanguage(string language, string country, string keyword)
    {
        using var game = new DataGame();
        (game.Platform.Device.LanguageCode, game.Platform.Device.CountryCode) = (language, country);

        // The expected language comes from the mapper's own table. Dutch and an empty code fall
        // back to English, and for Chinese the country decides between the two scripts.
        Assert.Equal(LocalizationKeywordMapper.LanguageByKeyword[keyword], UserData.Instance.LastLanguage);
        Assert.Equal(keyword, game.Platform.Preferences.GetString("LASTLANGUAGE"));
    }

    [Fact]
    public void AnUnknownKeywordReadsAsEnglishAndStays()
    {
        using var game = new DataGame();
        game.Platform.Preferences.SetString("LASTLANGUAGE", "tlh");

        Assert.Equal(SystemLanguage.English, UserData.Instance.LastLanguage);
        // The fallback is only for reading; the unknown keyword is not overwritten.
        Assert.Equal("tlh", game.Platform.Preferences.GetString("LASTLANGUAGE"));
    }

    [Fact]
    public void MusicStartsOffAndTheSwitchesReachTheSoundManager()
    {
        using var game = new DataGame();
        var save = UserData.Instance;
        Assert.Equal((false, true), (save.IsBGM, save.IsSFX));

        (save.IsBGM, save.IsSFX) = (true, false);

        Assert.Equal((true, false), (SoundManager.Instance?.EnableBGM, SoundManager.Instance?.EnableSFX));
        // The default of -1 tells a switch that was never stored from one stored as 0.
        Assert.Equal((1, 0), (game.Platform.Preferences.GetInt("IsBGM", -1), game.Platform.Preferences.GetInt("IsSFX", -1)));
    }
}
