/*
 * Builds the ball, buff and item records from their tables, and checks name keys against texts
 * that must already have been read. The constructor stores the sources and texts before it calls
 * Records, because the row readers use both. BallRows and ItemRows stay available so that other
 * tables can tell which kind of thing an ID names.
 */
namespace RicochetSpire.Workshop;

/// <summary>Reads the balls, the buffs and the items.</summary>
internal sealed class ItemTables
{
    private readonly ContentSources _sources;
    private readonly LocalizationDataCollection _texts;

    public ItemTables(ContentSources sources, LocalizationDataCollection texts)
    {
        (_sources, _texts) = (sources, texts);

        BallRows = sources.Table(TableNames.Ball, "Size Radius Icon");
        // This is called only for its fault when the default ball has no row.
        BallRows.Require(Constant.DefaultBallDataID);
        Balls = new BallDataCollection { DataArray = BallRows.Records(ReadBall) };

        var buffs = sources.Table(TableNames.Buff, "Name Type Weight Icon");
        // The key's position is fixed by a constant as well as by its ID, so moving its row must
        // fail here rather than let the two disagree.
        if (buffs.Require(Constant.BuffIDCollectKey) != Constant.BuffIndexCollectKey)
        {
            throw buffs.Fault("The key must come first.");
        }
        // Probabilities runs parallel to DataArray, one entry for each row. The values are the raw
        // weights and are not scaled to a sum of 1: weights of 10 and 30 stay 10 and 30.
        Buffs = new BuffDataCollection
        {
            DataArray = buffs.Records(ReadBuff),
            Probabilities = buffs.Records(row => (float)row.Count("Weight")),
        };

        ItemRows = sources.Table(TableNames.Item, "Name Type Icon");
        Items = new ItemDataCollection
        {
            DataArray = ItemRows.Records(ReadItem),
            InventoryIndices = ItemRows.IndicesWhere(row => row.Name<ItemType>("Type") == ItemType.Inventory),
        };
    }

    public SourceTable BallRows { get; }

    public SourceTable ItemRows { get; }

    public BallDataCollection Balls { get; }

    public BuffDataCollection Buffs { get; }

    public ItemDataCollection Items { get; }

    /// <summary>
    /// Size is the diameter, so a radius of 0.5 gives 1. SizeInt comes from a column of its own and
    /// is not derived from the radius.
    /// </summary>
    private BallData ReadBall(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        Size = 2 * row.Length("Radius"),
        SizeInt = row.Count("Size"),
        IconPath = _sources.SpriteName(row, "Icon"),
        Radius = row.Length("Radius"),
    };

    private BuffData ReadBuff(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        NameLoc = NameKey(row),
        TheType = row.Name<BuffType>("Type"),
        IconPath = _sources.SpriteName(row, "Icon"),
        Probability = row.Count("Weight"),
    };

    /// <summary>
    /// Unlike balls and buffs, an item may go without an icon.
    /// </summary>
    private ItemData ReadItem(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        NameLoc = NameKey(row),
        TheType = row.Name<ItemType>("Type"),
        IconPath = _sources.SpriteName(row, "Icon", isOptional: true),
    };

    /// <summary>
    /// An empty name is let through as it is. Any other key must be among the texts, or the row
    /// faults.
    /// </summary>
    private string NameKey(SourceRow row)
    {
        var key = row.Text("Name");
        return key is "" || _texts.LocalizationDataDict.ContainsKey(key) ? key : throw row.Line.Fault($"There is no text {key}.");
    }
}
