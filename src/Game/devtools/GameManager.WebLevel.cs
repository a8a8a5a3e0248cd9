using RicochetSpire.DevTools;
using TiltbrookMapData;

namespace RicochetSpire.Flow;

// Stages from the map server, fetched and played in place of the stage on show.
public sealed partial class GameManager
{
    private const string StageFailedLocKey = "DEV_MAP_SERVER_FAILED";

    private Routine? _crtWebLoadLevel;

    /// <summary>
    /// Fetches the stage of a number of the user chosen on the menu, and plays it at once in place of the stage on show. The
    /// number asked for is the floor shown, saved and dressed; the world counts the stage by the number that the map server
    /// gives it.
    /// </summary>
    public void WebLoadLevel(int levelInt)
    {
        ShowInDevField(levelInt);
        var user = UserData.Instance;
        user.GamePlayCount++;
        user.InitPlayRecordInfo();
        ResetWorld();
        _crtWebLoadLevel = StartRoutine(etorWebLoadLevel(levelInt));
    }

    /// <summary>The number that the map server gives a stage, or 1 when it gives none.</summary>
    private static int ServedNumber(StageMapData map) => int.TryParse(map.StageID, out var stated) ? stated : 1;

    private static void ShowInDevField(int levelInt) => Scene.TheUIMainMenuPanel.ProtoLevelInput?.Show(levelInt);

    /// <summary>Leads back to the menu: a stage that was reset for the fetch has nothing left to play or to pause.</summary>
    private static void LeaveFailedStage()
    {
        SceneStateManager.RequestMain();
        Scene.ShowNotifyLocKey(StageFailedLocKey);
    }

    private IEnumerator<Wait> etorWebLoadLevel(int levelInt)
    {
        IsLevelRequesting = true;
        var userName = Scene.TheUIMainMenuPanel.UserDrop?.Chosen ?? "";
        ShowLevel(levelInt);

        ResponseData? reply = null;
        Request(
            $"/load/{Uri.EscapeDataString(userName)}/{Constant.DefaultLevelSubFolder}/{levelInt}",
            EmptyJsonObject.Instance,
            response => reply = response);

        // Waited for until any reply: one with its error flag set does not end the request, but nothing else would.
        while (reply is null)
        {
            yield return Wait.NextFrame;
        }

        _crtWebLoadLevel = null;
        IsLevelRequesting = false;
        if (reply.error)
        {
            Log.Info($"response.error= {reply.error}");
            LeaveFailedStage();
            yield break;
        }

        StageMapData map;
        try
        {
            map = Playable(DataManager.ConvertStageInfoData(reply.TheEditorDataProtocol.TheStageInfoData));
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"The stage from the map server cannot be played: {failure.Message}");
            LeaveFailedStage();
            yield break;
        }

        LastSortedObjectItemDataIndices = null;
        PlayLevel(map, levelInt, ServedNumber(map));

        // The way into a stage from the menu shows it when the knight walks out. Here nobody walks.
        Character.TQLeftBallText.SceneObject.SetActive(true);
    }

    private void AbandonWebLoadLevel()
    {
        _crtWebLoadLevel?.Stop();
        _crtWebLoadLevel = null;
    }
}
