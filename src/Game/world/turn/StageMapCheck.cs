/*
 * Checks a decoded map in order: its balls, its mission's objective, then each object record. The
 * first fault ends the search, so later records go unparsed and only one reason is given.
 */
using System.Text.Json;

namespace RicochetSpire.World;

/// <summary>Tells whether a stage map that has been decoded can be played.</summary>
public static class StageMapCheck
{
    /// <summary>Why the map cannot be played, or null when it can.</summary>
    public static string? FindFault(StageMapData map) => map switch
    {
        { BallCount: <= 0 } => "it has no balls",
        _ when !HasObjective(map) => $"it has no objective for its mission {map.StageObjectiveType}",
        _ => map.TheObjectItemDatas.Select(FindFault).FirstOrDefault(fault => fault is not null),
    };

    /// <summary>
    /// An empty objective list must be refused by its count, because TrueForAll holds for an empty
    /// list. A mission type without a case here makes the map unplayable.
    /// </summary>
    private static bool HasObjective(StageMapData map) => map.StageObjectiveType switch
    {
        MissionType.DestroyAllBlock or MissionType.RescueCivilian =>
            map.StageObjectiveList.Exists(objective => objective.ID == Constant.MissionTypeString[(int)map.StageObjectiveType]),
        MissionType.MatchAllSignal or MissionType.Boss =>
            map.StageObjectiveList.Count > 0 && map.StageObjectiveList.TrueForAll(objective => Holds(map, objective.ObjectID)),
        MissionType.CollectKey =>
            map.TheObjectItemDatas.Exists(record => record.SenderFeatureKey.Contains(Constant.FeatureCollectKeyKey)),
        _ => false,
    };

    private static string? FindFault(StageMapObjectData record)
    {
        try
        {
            // The result is dropped, as only the exception matters. Anything other than a
            // JsonException passes through to the caller of the check.
            BlockProperties.Parse(record.HashValue);
            return null;
        }
        catch (JsonException exception)
        {
            return $"the HashValue of object {record.DataObjectID} is not valid: {exception.Message}";
        }
    }

    private static bool Holds(StageMapData map, int objectID) =>
        map.TheObjectItemDatas.Exists(record => record.DataObjectID == objectID);
}
