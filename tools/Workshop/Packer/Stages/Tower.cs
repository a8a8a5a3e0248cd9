/*
 * Builds the floors of both groups and the backdrop table from the content sources. The
 * constructor first reads the chapters, then the stage files by floor number, and finally turns
 * each group's files into a gapless list of stage records and maps. Floors are numbered from 1 in
 * files and messages but from 0 in indices. TableOf later wraps one of these lists as a table,
 * using the same chapters.
 */
namespace RicochetSpire.Workshop;

/// <summary>The floors of both A/B groups, made from the stage files, and the backdrops that divide them into chapters.</summary>
internal sealed class Tower
{
    private const int HighestFloor = 999;

    private readonly ContentSources _sources;
    private readonly BlockTables _blocks;
    private readonly List<(string BackdropID, int FirstIndex)> _chapters = [];

    public Tower(ContentSources sources, BlockTables blocks)
    {
        (_sources, _blocks) = (sources, blocks);

        var backdrops = sources.Table(TableNames.BG, "FirstFloor Template");
        // FloorsOf looks up each floor's backdrop in the chapters, so they have to be read before
        // any floor is made.
        ReadChapters(backdrops);
        Backdrops = new BGDataCollection
        {
            DataArray = backdrops.Records(row =>
                new BGData { DataIndex = row.Index, ID = row.ID, ResourcePath = sources.TemplateKey(row) }),
        };

        var shared = ReadStages("stages");
        // UnionBy keeps the first entry for a key, so group B's own file wins and the shared
        // stages fill the other floors.
        var ofGroupB = ReadStages("stages/B").UnionBy(shared, stage => stage.Key).ToDictionary();
        FloorsByGroup = [FloorsOf(shared), FloorsOf(ofGroupB)];
    }

    public BGDataCollection Backdrops { get; }

    public List<(StageData Stage, StageMapData Map)>[] FloorsByGroup { get; }

    /// <summary>
    /// Chapters that begin beyond the last floor are left out. With chapters at the indices 0, 20
    /// and 40 and only 30 floors, the result is 0 and 20.
    /// </summary>
    public StageDataCollection TableOf(List<(StageData Stage, StageMapData Map)> floors) => new()
    {
        DataArray = [.. floors.Select(floor => floor.Stage)],
        ByBGIndices = [.. _chapters.Select(chapter => chapter.FirstIndex).Where(first => first < floors.Count)],
    };

    private void ReadChapters(SourceTable backdrops)
    {
        foreach (var row in backdrops.Rows)
        {
            var first = row.Count("FirstFloor") - 1;
            // The first chapter must have index 0 and each later one a higher index than the one
            // before. FloorsOf relies on this to find a chapter for every floor.
            var isInOrder = _chapters is [.., var previous] ? first > previous.FirstIndex : first == 0;
            if (!isInOrder)
            {
                throw row.Line.Fault("The chapters must begin at floor 1 and go upwards.");
            }

            _chapters.Add((row.ID, first));
        }
        if (_chapters.Count == 0)
        {
            throw backdrops.Fault("There is no chapter.");
        }
    }

    /// <summary>The stages of a folder by floor. A file's name begins with its floor: "008.txt" or "008-the-vault.txt".</summary>
    private Dictionary<int, StageSource> ReadStages(string folder)
    {
        Dictionary<int, StageSource> stages = [];
        foreach (var file in _sources.Files(folder, "*.txt"))
        {
            var name = new SourceLine(file, 1, Path.GetFileNameWithoutExtension(file));
            // Only the part before the first hyphen is parsed, so "008.txt" and
            // "008-the-vault.txt" both give floor 8 and cannot stand in one folder.
            var floor = name.ParseCount(name.Text.Split('-')[0], most: HighestFloor);
            if (!stages.TryAdd(floor, new StageSource(file, File.ReadAllText(file), _blocks)))
            {
                throw name.Fault($"Floor {floor} already has a file.");
            }
        }
        return stages;
    }

    private List<(StageData, StageMapData)> FloorsOf(Dictionary<int, StageSource> stages)
    {
        List<(StageData, StageMapData)> floors = [];
        // The highest floor sets the length, so files for floors 1, 2 and 4 fault on floor 3. With
        // no files at all the length is 1, which faults on floor 1 instead of giving an empty
        // tower.
        foreach (var index in Enumerable.Range(0, stages.Keys.DefaultIfEmpty(1).Max()))
        {
            var source = stages.GetValueOrDefault(index + 1) ?? throw Missing(index + 1);
            // The backdrop is that of the last chapter that begins at or before this floor.
            var stage = new StageData
            {
                DataIndex = index,
                ID = $"STG{index + 1:D3}",
                Filepath = $"Stage{index + 1:D3}",
                RewardGold = (ushort)source.Header.Gold,
                BGID = _chapters.Last(chapter => chapter.FirstIndex <= index).BackdropID,
                TheMissionType = source.Header.Mission,
            };
            floors.Add((stage, StageMapBuilder.Build(source, stage.ID)));
        }
        return floors;
    }

    /// <summary>
    /// The path is in the shared folder for either group, since a file there supplies the floor to
    /// both.
    /// </summary>
    private ContentException Missing(int floor) =>
        new(_sources.PathOf($"stages/{floor:D3}.txt"), 1, $"Floor {floor} has no file.");
}
