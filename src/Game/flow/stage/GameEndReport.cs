/*
 * Reports finished stages, skipped floors and the first launch. Send passes the full record of the
 * play to the web API, then boils it down to a list of keys for LogEvents, which SendSkip uses
 * directly with a single key. Both LogEvents and SendFirstLaunch fill the shared AnalyticsLogDict,
 * so each must clear, fill and log it without a break.
 */
namespace RicochetSpire.Flow;

/// <summary>Tells the web API and both analytics services how a stage ended.</summary>
internal static class GameEndReport
{
    /// <summary>
    /// Also the prefix of the second service's event names. SendFirstLaunch spells one of those out
    /// in full, so a change here must be made there too.
    /// </summary>
    private const string EventName = "GameEnd";

    public static void Send(TQWorld world, BallData ball, bool isFirstPlay)
    {
        // The caller must have stored LastGameSuccess before this runs, since both the web API
        // call and the win and lose keys read it.
        var play = UserData.Instance.LastPlayRecordInfo;
        // Indexed by decoration type. The names cross below: the Shot entry goes out as ch_weapon,
        // and the Weapon entry as ch_sword.
        var worn = UserData.Instance.Personal.SelectedCharDecoIDs;
        AccountManager.Instance.LevelSet(
            BundleID, UserData.Instance.Personal.MUID ?? "", UserData.Instance.GetAppFullVersion(),
            level: world.StageNumber,
            sueccessyn: play.LastGameSuccess,
            gametimeSec: world.GetElapsedTimeInt(),
            ballcnt: world.TheBallManager.BallCapacity,
            downcnt: world.Turn + 1,
            balltype: ball.ID,
            nation: ApplicationManager.GetCountryCode(),
            lastchance: play.LastChanceCount != 0,
            breakblockCnt: play.AllObjectDestroyCount,
            totalblockCnt: world.TotalObjectCount,
            item1Cnt: play.Item1UseCount,
            item2Cnt: play.Item2UseCount,
            item3Cnt: play.Item3UseCount,
            item4Cnt: play.Item4UseCount,
            ingameadsCnt: play.ItemADUseCount,
            missiontype: Constant.MissionTypeShortString[(int)world.TheMissionType],
            ch_head: worn[(int)CharacterDecoType.Head],
            ch_weapon: worn[(int)CharacterDecoType.Shot],
            ch_sword: worn[(int)CharacterDecoType.Weapon],
            onComplete: isAccepted => Log.Info($"{isAccepted}"));

        // Only the facts that apply become keys. A first play of stage 7, won without items or a
        // last chance, leaves StageTotal_First, StageWin_First, StageTotal and StageWin, each sent
        // with the value "7".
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
        AccountManager.Instance.LevelSet(
            BundleID, UserData.Instance.Personal.MUID ?? "", UserData.Instance.GetAppFullVersion(),
            level: 0, sueccessyn: true, gametimeSec: 0, ballcnt: 0, downcnt: 0, balltype: "",
            nation: ApplicationManager.GetCountryCode(), lastchance: false, breakblockCnt: 0, totalblockCnt: 0,
            item1Cnt: 0, item2Cnt: 0, item3Cnt: 0, item4Cnt: 0, ingameadsCnt: 0,
            missiontype: "", ch_head: "", ch_weapon: "", ch_sword: "", onComplete: LogFirstLaunchResult);
        // LogEvents would form the same names, but it reaches the second service first.
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        parameters["StageTotal_First"] = "0";
        AnalyticsManager.LogEvent(EventName, parameters, timed: false);
        ApplicationManager.Instance.MetricsLogEvent("GameEnd_StageTotal_First", "Stage", "0");
    }

    public static void SendSkip(int stageNumber) => LogEvents(stageNumber, "SkipPassUse");

    /// <summary>One event for each key to the second service, and one with all the keys to the first.</summary>
    private static void LogEvents(int stageNumber, params IEnumerable<string> keys)
    {
        // Shared by all who log to the first service; keys left from an earlier event would go out
        // with this one if it were not cleared.
        var parameters = ApplicationManager.AnalyticsLogDict;
        parameters.Clear();
        foreach (var key in keys)
        {
            // This overload makes a new dictionary for each event, so one that waits for the
            // service to be ready keeps its values when the shared one is cleared.
            ApplicationManager.Instance.MetricsLogEvent($"{EventName}_{key}", "Stage", $"{stageNumber}");
            parameters[key] = $"{stageNumber}";
        }

        AnalyticsManager.LogEvent(EventName, parameters, timed: false);
    }

    private static string BundleID => RunningGame.Current.Platform.Device.AppIdentifier;

    private static void LogFirstLaunchResult(bool isAccepted) =>
        Log.Info($"AccountManager.LevelSet[SendFirstUserStage0] result: {isAccepted}");
}
