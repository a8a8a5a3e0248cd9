using Engine.Platform;

namespace RicochetSpire.Workshop;

/// <summary>A machine whose ads, cloud, disk and clock act up at random. It shows the desktop's ad card and review.</summary>
internal sealed class Machine(TestGame game, Random random)
{
    private const int LongestLeapInHours = 72;

    private readonly HeadlessPlatform _platform = game.Platform;
    private int _adsSeen = game.Platform.Ads.ShownCount;
    private int _reviewsSeen = game.Platform.Review.LaunchCount;

    /// <summary>Whether writes have failed at any time in this run.</summary>
    public bool HasDiskFailed { get; private set; } = game.Platform.Files.Unwritable.Count > 0;

    /// <summary>Puts up the screen of an ad or a review that began in the last frame.</summary>
    public void ShowCovers()
    {
        var ads = _platform.Ads;
        if (_adsSeen != ads.ShownCount && ads.Outcome == AdOutcome.StaysOpen)
        {
            var card = CoverScreens.ShowAd(_adsSeen);
            card.Closed += () => ads.Close(card.IsRewardEarned);
        }
        else if (_reviewsSeen != _platform.Review.LaunchCount)
        {
            CoverScreens.ShowReview(_platform.Settings.StoreUrl);
        }

        (_adsSeen, _reviewsSeen) = (ads.ShownCount, _platform.Review.LaunchCount);
    }

    /// <returns>What has changed.</returns>
    public string ActUp() => random.ByWeight<Func<string>>((4, ChangeAds), (2, ChangeCloud), (1, ChangeDisk), (1, MoveClock))();

    private string ChangeAds()
    {
        var ads = _platform.Ads;
        ads.HasAds = !random.OneIn(8);
        ads.Outcome = random.OneIn(2) ? AdOutcome.StaysOpen : random.OneOf(Enum.GetValues<AdOutcome>());
        return ads.HasAds ? $"ads {ads.Outcome}" : "no ads";
    }

    private string ChangeCloud()
    {
        var cloud = _platform.Cloud;
        cloud.IsSignedIn = random.OneIn(2);
        cloud.FailingStep = random.OneIn(3)
            ? random.OneOf(nameof(cloud.SignIn), nameof(cloud.Open), nameof(cloud.Commit), nameof(cloud.Read))
            : null;
        return cloud.FailingStep is null ? "cloud works" : $"cloud fails {cloud.FailingStep}";
    }

    private string ChangeDisk()
    {
        var unwritable = _platform.Files.Unwritable;
        if (unwritable.Count == 0 && random.OneIn(4))
        {
            unwritable.UnionWith(_platform.Files.Contents.Keys);
            HasDiskFailed = true;
            return "disk full";
        }

        unwritable.Clear();
        return "disk works";
    }

    private string MoveClock()
    {
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(random.Between(-LongestLeapInHours, LongestLeapInHours)));
        return "clock moved";
    }
}
