/*
 * Loads the block and behaviour tables, checks the references between them, and builds the lookup
 * that Find answers from. Behaviours are read first because each block stores the positions of its
 * behaviours. Once all blocks exist, a second pass over rows and blocks binds the behaviours,
 * checks spawned blocks and templates, and registers the names.
 */
namespace RicochetSpire.Workshop;

/// <summary>Reads the blocks and their behaviours, and knows the symbols by which stages name blocks.</summary>
internal sealed class BlockTables
{
    /// <summary>The block that a bare number in a stage stands for.</summary>
    private const string PlainBlockID = "BLK001";

    private readonly SourceTable _behaviours;
    /// <summary>
    /// IDs and symbols share this dictionary, so a symbol can't be the same as a name that is
    /// already in it.
    /// </summary>
    private readonly Dictionary<string, BlockData> _byName = [];

    public BlockTables(ContentSources sources)
    {
        _behaviours = sources.Table(TableNames.BlockBehaviour, "Event Subject Behaviour");
        Behaviours = new BlockBehaviourDataCollection { DataArray = _behaviours.Records(ReadBehaviour) };

        var blocks = sources.Table(
            TableNames.Block, "Symbol Template Filter Physics Behaviours Trigger Attribute Feature Sides Destructible");
        Blocks = new BlockDataCollection { DataArray = blocks.Records(ReadBlock) };
        // Records keeps the order of the rows, so a row's position is also its block's position in
        // DataArray.
        Plain = Blocks.DataArray[blocks.Require(PlainBlockID)];
        var templates =
            sources.Assets.Get<IEnumerable<Template>>(Constant.AssetKeyBlockTemplates).Select(each => each.Name).ToHashSet();
        foreach (var (row, block) in blocks.Rows.Zip(Blocks.DataArray))
        {
            block.BindBehaviours(Behaviours);
            if (block.HasBehaviour(BehaviourType.Create))
            {
                // The result is not used. The call is made for its fault when the Feature of a
                // spawner is not the ID of a block, and it waits for this pass because that block
                // may stand in a later row.
                blocks.IndexOf(block.Feature, row.Line);
            }

            // Civilians are exempt from the template check.
            if (!block.HasBehaviour(BehaviourType.Civilian) && !templates.Contains(block.TemplatePath))
            {
                throw row.Line.Fault($"There is no block template '{block.TemplatePath}'.");
            }
            AddNames(row, block);
        }
    }

    public BlockDataCollection Blocks { get; }

    public BlockBehaviourDataCollection Behaviours { get; }

    public BlockData Plain { get; }

    /// <summary>
    /// The lookup is case-sensitive and gives null for an unknown name, which leaves the fault to
    /// the caller.
    /// </summary>
    public BlockData? Find(string symbolOrId) => _byName.GetValueOrDefault(symbolOrId);

    private static BlockBehaviourData ReadBehaviour(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        TheEventPointType = row.Name<EventPointType>("Event"),
        TheSubjectType = row.Name<SubjectType>("Subject"),
        TheBehaviourType = row.Name<BehaviourType>("Behaviour"),
    };

    /// <summary>
    /// An empty Trigger becomes -1, which keeps it apart from a written 0. FeatureInt is a bit set
    /// with one bit for each side, at the position of its enum value: sides with the values 0 and 2
    /// give 1 | 4 = 5, and no sides give 0.
    /// </summary>
    private BlockData ReadBlock(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        Sorting = row.Index,
        Enable = true,
        TheBlockFilterType = row.Name<BlockFilterType>("Filter"),
        ThePhysicFilterType = row.Name<PhysicFilterType>("Physics"),
        BehaviourID = row.Text("Behaviours"),
        BehaviourDataIndex = [.. row.List("Behaviours").Select(id => _behaviours.IndexOf(id, row.Line))],
        TriggerType = row.Count("Trigger", whenEmpty: -1),
        TheAttributeType = row.Name<AttributeType>("Attribute"),
        Feature = row.Text("Feature"),
        Destructible = row.Flag("Destructible"),
        TemplatePath = row.Text("Template"),
        FeatureInt = row.List("Sides").Aggregate(0, (bits, side) => bits | 1 << (int)row.Line.ParseName<DPadDirection>(side)),
    };

    private void AddNames(SourceRow row, BlockData block)
    {
        _byName[block.ID] = block;
        // A block without a symbol can be found by its ID alone.
        if (row.Text("Symbol") is not { Length: > 0 } symbol)
        {
            return;
        }

        Legend.CheckName(symbol, row.Line);
        if (!_byName.TryAdd(symbol, block))
        {
            throw row.Line.Fault($"The symbol {symbol} already stands for {_byName[symbol].ID}.");
        }
    }
}
