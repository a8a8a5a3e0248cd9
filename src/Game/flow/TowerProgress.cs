namespace RicochetSpire.Flow;

/// <summary>The stage table as the player stands in it. The tower has a top, whatever the save says.</summary>
public static class TowerProgress
{
    public static StageData[] Floors => DataManager.Instance!.TheStageDataCollection.DataArray;

    /// <summary>The stage that comes next, from 1; the last one again once that is behind the player.</summary>
    public static int NextStageNumber => Math.Clamp(OpenedStageIndex, 0, Floors.Length - 1) + 1;

    public static bool IsConquered => OpenedStageIndex >= Floors.Length;

    private static int OpenedStageIndex => UserData.Instance.Personal.OpenedStageIndex;

    public static bool HasFloor(int stageIndex) => stageIndex >= 0 && stageIndex < Floors.Length;

    /// <summary>Opens the floors up to the one after this one, from 1. A floor below the top, played again, closes none.</summary>
    public static void OpenUpTo(int stageNumber) =>
        UserData.Instance.Personal.OpenedStageIndex = Math.Max(OpenedStageIndex, stageNumber);
}
