namespace RicochetSpire.Flow;

public sealed partial class TitleSceneEntry
{
    /// <summary>Starts the application, waits for the tables, opens the save, and waits for the sounds.</summary>
    /// <exception cref="InvalidDataException">The tables or the sounds cannot be read.</exception>
    private static IEnumerable<Wait> LoadContent()
    {
        ApplicationManager.Initialize();
        while (!DataManager.TemplateAsset.IsLoadCompleted)
        {
            yield return Wait.NextFrame;
        }

        if (!DataManager.IsLoaded)
        {
            throw new InvalidDataException("The tables cannot be read.");
        }

        AnalyticsManager.StampVersion();
        yield return Wait.NextFrame;

        while (!(SoundManager.IsLoaded || SoundManager.HasLoadFailed))
        {
            yield return Wait.NextFrame;
        }

        if (!SoundManager.IsLoaded)
        {
            throw new InvalidDataException("The sounds cannot be read.");
        }

        // Tweens need no set-up of their own: each is a routine on the object that it moves.
        GameManager.WarmUpMapReader();
    }

    /// <summary>Starts the platform's services, one to a frame.</summary>
    private static IEnumerable<Wait> StartServices()
    {
        // The frame of a second ad network, which the desktop lacks: its one network starts with the offers.
        yield return Wait.NextFrame;

        Action[] steps = [CloudSaveManager.Init, StartOffers, ApplySettings];
        foreach (var step in steps)
        {
            step();
            yield return Wait.NextFrame;
        }

        ApplicationManager.Instance.CheckMetricsDependencies();
    }

    private static void StartOffers()
    {
        InAppReviewManager.Init();
        ADManager.Init();
    }

    private static void ApplySettings()
    {
        // Writing a setting is what applies it.
        var user = UserData.Instance;
        (user.IsBGM, user.IsSFX, user.IsVibration) = (user.IsBGM, user.IsSFX, user.IsVibration);
        LocalizeText.LocalizeChanged();

        var reminders = LocalPushManager.Instance;
        reminders.ClearShowing();
        reminders.ClearAll();
        if (user.IsAlarm)
        {
            reminders.SetPush();
        }
    }

    /// <returns>Whether this is the first launch.</returns>
    private static bool ReportFirstLaunch()
    {
        const string Reported = Constant.InventoryItemLogID_SendFirstUserStage0;
        if (UserData.Instance.QuantityOf(UnifiedInventoryItemType.Log, Reported) != 0)
        {
            return false;
        }

        UserData.Instance.Add(UnifiedInventoryItemType.Log, Reported, 1);
        GameEndReport.SendFirstLaunch();
        return true;
    }
}
