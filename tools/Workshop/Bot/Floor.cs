namespace RicochetSpire.Workshop;

/// <summary>One stage of the tower, as one A/B group meets it.</summary>
public sealed record Floor(int Number, int Group, MissionType Mission)
{
    /// <summary>The floors in a range: group A's, and then those of group B that differ from them.</summary>
    public static List<Floor> Between(int first, int last)
    {
        var seen = new HashSet<(int, string)>();
        var floors = new List<Floor>();
        for (var group = 0; group < Constant.StageKeyPrefixes.Length; group++)
        {
            using var game = new TestGame(group: group);
            foreach (var stage in DataManager.Instance!.TheStageDataCollection.DataArray.Take((first - 1)..last))
            {
                var map = game.Running.Assets.Catalog.Get<byte[]>(Constant.StageKeyPrefixes[group] + stage.Filepath);
                if (seen.Add((stage.DataIndex, Convert.ToHexString(map))))
                {
                    floors.Add(new Floor(stage.DataIndex + 1, group, stage.TheMissionType));
                }
            }
        }

        return floors;
    }

    public override string ToString() => Group == 0 ? $"{Number}" : $"B{Number}";
}
