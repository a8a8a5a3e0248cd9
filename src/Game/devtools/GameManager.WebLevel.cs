using RicochetSpire.DevTools;
using TiltbrookMapData;

namespace RicochetSpire.Flow;

// Stages from the map server. One is fetched while the menu stays as it is, and then entered like any other.
public sealed partial class GameManager
{
    private bool _isFetching;

    /// <summary>Stands in for the tower's stage of its number until the menu is shown again, so that it can be retried.</summary>
    private (int Number, StageMapData Map)? _servedStage;

    public void WebLoadLevel(string user, int levelInt)
    {
        _isFetching = true;
        Request(
            $"/load/{Uri.EscapeDataString(user)}/{Constant.DefaultLevelSubFolder}/{levelInt}",
            EmptyJsonObject.Instance,
            response => Playable(DataManager.ConvertStageInfoData(response.TheEditorDataProtocol.TheStageInfoData)),
            OnStageFetched);
    }

    public void ForgetServedStage() => _servedStage = null;

    private void OnStageFetched(StageMapData? map)
    {
        _isFetching = false;
        if (map is not null)
        {
            var number = int.TryParse(map.StageID, out var stated) ? Math.Clamp(stated, 1, LevelStepper.MaxLevel) : 1;
            _servedStage = (number, map);
            SceneStateManager.RequestGame(number);
        }
    }
}
