namespace RicochetSpire.Flow;

/// <summary>Tells the web API and both analytics services how a stage ended.</summary>
internal static class GameEndReport
{
    private const string EventName = "GameEnd";

    public static void Send(TQWorld world, BallData ball, bool isFirstPlay)
    {
        var play = UserData.Instance.LastPlayRecordInfo;
        AccountManager.Instance.LevelSet(Describe(world, ball, play));

        var isWin = play.LastGameSuccess;
        (string Key, bool Applies)[] facts =
        [
            ("LastChanceUse", play.LastChanceCount > 0),
            ("Item1Use", play.Item1UseCount > 0),
            ("Item2Use", play.Item2UseCount > 0),
            ("Item3Use", play.Item3UseCount > 0),
            ("Item4Use", play.Item4UseCount > 0),
            ("ItemADUse", play.ItemADUseCount > 0),
            ("StageTotal_First", isFirstPlay),
            ("StageWin_First", isFirstPlay && isWin),
            ("StageLose_First", isFirstPlay && !isWin),
            ("StageTotal", true),
            (isWin ? "StageWin" : "StageLose", true),
        ];
        LogEvents(world.StageNumber, facts.Where(fact => fact.Applies).Select(fact => fact.Key));
    }

    /// <summary>A first launch is reported as the win of a stage 0, to the first service before the second.</summary>
    public static void SendFirstLaunch()
    {
        const string Key = "StageTotal_First";
        AccountManager.Instance.LevelSet(new PlayReport { Success = true });
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        parameters[Key] = "0";
        AnalyticsManager.LogEvent(EventName, parameters);
        ApplicationManager.Instance.MetricsLogEvent($"{EventName}_{Key}", "Stage", "0");
    }

    public static void SendSkip(int stageNumber) => LogEvents(stageNumber, "SkipPassUse");

    /// <summary>One event for each key to the second service, and one with all the keys to the first.</summary>
    private static void LogEvents(int stageNumber, params IEnumerable<string> keys)
    {
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        foreach (var key in keys)
        {
            ApplicationManager.Instance.MetricsLogEvent($"{EventName}_{key}", "Stage", $"{stageNumber}");
            parameters[key] = $"{stageNumber}";
        }

        AnalyticsManager.LogEvent(EventName, parameters);
    }

    private static PlayReport Describe(TQWorld world, BallData ball, UserData.PlayRecordInfo play)
    {
        var worn = UserData.Instance.Personal.SelectedCharDecoIDs;
        return new PlayReport
        {
            Level = world.StageNumber,
            Success = play.LastGameSuccess,
            GameTimeSeconds = world.GetElapsedTimeInt(),
            BallCount = world.TheBallManager.BallCapacity,
            TurnCount = world.Turn + 1,
            BallType = ball.ID,
            LastChance = play.LastChanceCount != 0,
            BrokenBlocks = play.AllObjectDestroyCount,
            TotalBlocks = world.TotalObjectCount,
            Item1 = play.Item1UseCount,
            Item2 = play.Item2UseCount,
            Item3 = play.Item3UseCount,
            Item4 = play.Item4UseCount,
            AdItems = play.ItemADUseCount,
            MissionType = Constant.MissionTypeShortString[(int)world.TheMissionType],
            Head = worn[(int)CharacterDecoType.Head],
            Shot = worn[(int)CharacterDecoType.Shot],
            Weapon = worn[(int)CharacterDecoType.Weapon],
        };
    }
}
