using Engine.Assets;

namespace RicochetSpire.Workshop;

/// <summary>A tower of made-up floors in place of the game's own, for whatever must not depend on the real stages.</summary>
/// <param name="stageOf">The source of a floor's stage, by its number.</param>
public sealed class PracticeTower(int floors, Func<int, string> stageOf)
{
    public const int RewardGold = 120;

    /// <summary>Won by one shot straight up.</summary>
    public const string Easy = "balls: 3\n1";

    /// <summary>Lost by letting two turns go by; after a revive, the block at the top loses it a few turns later.</summary>
    public const string Hopeless = "balls: 3\nclearance: 2\n999\n.\n.\n.\n999";

    private const int FloorsInChapter = 30;

    public void Install(AssetCatalog catalog)
    {
        var maps = Enumerable.Range(1, floors).Select(stageOf).Select(StageSource.ToMap).ToArray();
        var table = Documents.Encode(new StageDataCollection
        {
            DataArray = [.. maps.Select(Record)],
            ByBGIndices = [.. Enumerable.Range(0, floors).Where(index => index % FloorsInChapter == 0)],
        });
        foreach (var (group, prefix) in Constant.StageKeyPrefixes.Index())
        {
            catalog.Set(TableNames.AssetKeyOf(TableNames.Stages[group]), () => table);
            foreach (var (index, map) in maps.Index())
            {
                catalog.Set(prefix + NameOf(index), () => StageMapDocument.Encode(map));
            }
        }
    }

    private static string NameOf(int index) => $"Practice{index + 1}";

    private static StageData Record(StageMapData map, int index) => new()
    {
        DataIndex = index,
        ID = NameOf(index),
        Filepath = NameOf(index),
        RewardGold = RewardGold,
        BGID = $"BG{index / FloorsInChapter + 1:D3}",
        TheMissionType = map.StageObjectiveType,
    };
}
