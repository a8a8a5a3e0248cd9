using RicochetSpire.DevTools;
using TiltbrookMapData;

namespace RicochetSpire.Flow;

// Stages from the map server. One is fetched while the menu stays as it is, and then entered like any other.
public sealed partial class GameManager
{
    private bool _isFetching;

    /// <summary>Stands in for the tower's stage of its number until the menu is shown again, so that it can be retried.</summary>
    private (int LevelInt, StageMapData Map)? _servedStage;

    /// <summary>
    /// Fetches the stage of a number of the user chosen on the menu, and enters it under that number: the floor shown, saved
    /// and dressed. Its world counts it by the number that the map server gives it.
    /// </summary>
    public void WebLoadLevel(int levelInt)
    {
        ShowInDevField(levelInt);
        _isFetching = true;
        var user = Scene.TheUIMainMenuPanel.UserDrop?.Chosen ?? "";
        Request(
            $"/load/{Uri.EscapeDataString(user)}/{Constant.DefaultLevelSubFolder}/{levelInt}",
            EmptyJsonObject.Instance,
            response => Playable(DataManager.ConvertStageInfoData(response.TheEditorDataProtocol.TheStageInfoData)),
            map => OnStageFetched(levelInt, map));
    }

    public void ForgetServedStage() => _servedStage = null;

    /// <summary>The number that the map server gives a stage, or 1 when it gives none.</summary>
    private static int ServedNumber(StageMapData map) => int.TryParse(map.StageID, out var stated) ? stated : 1;

    private static void ShowInDevField(int levelInt) => Scene.TheUIMainMenuPanel.ProtoLevelInput?.Show(levelInt);

    private void OnStageFetched(int levelInt, StageMapData? map)
    {
        _isFetching = false;
        if (map is not null)
        {
            _servedStage = (levelInt, map);
            SceneStateManager.RequestGame(levelInt);
        }
    }
}
