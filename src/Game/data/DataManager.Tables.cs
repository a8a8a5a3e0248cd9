/*
 * Decodes the raw byte documents into typed tables and adds what is derived from them, such as ID
 * dictionaries, hashes and parsed values. OnWake calls InitDatas after registering the manager.
 * Each step decodes through Decode, or through DecodeTable where records need an ID dictionary and
 * index checks, and stores the result in a property whose getter throws while it is unset. The
 * first damaged table throws out of InitDatas, so the tables after it stay unset and IsLoaded
 * stays false. Stage tables are kept for all groups, with one in force at a time.
 */
namespace RicochetSpire.Data;

// The tables, and what is worked out from each when it is decoded.
public sealed partial class DataManager
{
    /// <summary>
    /// Empty until InitStages fills it; before that, OnChangeABTestingStageInfo throws for any
    /// index.
    /// </summary>
    private StageDataCollection[] _stagesByGroup = [];

    public required RawDataBytesCollection TheRawSoundDataBytes { get; init; }
    public required RawDataBytesCollection TheRawBlockDataBytes { get; init; }
    public required RawDataBytesCollection TheRawBlockBehaviourDataBytes { get; init; }
    public required RawDataBytesCollection TheRawBuffDataBytes { get; init; }
    public required RawDataBytesCollection TheRawBallDataBytes { get; init; }
    public required RawDataBytesCollection TheRawItemDataBytes { get; init; }
    public required RawDataBytesCollection TheRawCharDecoDataBytes { get; init; }
    public required RawDataBytesCollection TheRawCharAnimDataBytes { get; init; }
    public required RawDataBytesCollection TheRawShopDataBytes { get; init; }

    /// <summary>By A/B group: 0 for A, 1 for B.</summary>
    public required ImmutableArray<RawDataBytesCollection> TheRawStageDataBytes { get; init; }

    public required RawDataBytesCollection TheRawStarRewardDataBytes { get; init; }
    public required RawDataBytesCollection TheRawDailyRewardDataBytes { get; init; }
    public required RawDataBytesCollection TheRawBGDataBytes { get; init; }
    public required RawDataBytesCollection TheRawLocalizationDataBytes { get; init; }

    public SoundDataCollection TheSoundDataCollection { get => Loaded(field); private set; }
    public BlockDataCollection TheBlockDataCollection { get => Loaded(field); private set; }
    public BlockBehaviourDataCollection TheBlockBehaviourDataCollection { get => Loaded(field); private set; }
    public BuffDataCollection TheBuffDataCollection { get => Loaded(field); private set; }
    public BallDataCollection TheBallDataCollection { get => Loaded(field); private set; }
    public ItemDataCollection TheItemDataCollection { get => Loaded(field); private set; }
    public CharDecoDataCollection TheCharDecoDataCollection { get => Loaded(field); private set; }
    public CharAnimDataCollection TheCharAnimDataCollection { get => Loaded(field); private set; }
    public ShopDataCollection TheShopDataCollection { get => Loaded(field); private set; }
    public StageDataCollection TheStageDataCollection { get => Loaded(field); private set; }
    public StarRewardDataCollection TheStarRewardDataCollection { get => Loaded(field); private set; }
    public DailyRewardDataCollection TheDailyRewardDataCollection { get => Loaded(field); private set; }
    public BGDataCollection TheBGDataCollection { get => Loaded(field); private set; }
    public LocalizationDataCollection TheLocalizationDataCollection { get => Loaded(field); private set; }

    /// <summary>Puts the stage table of an A/B group in force.</summary>
    public void OnChangeABTestingStageInfo(int index) => TheStageDataCollection = _stagesByGroup[index];

    /// <summary>
    /// Turns a table that is still null into an error naming its type, so a caller that reads too
    /// early, or after a failed load, learns which table is missing.
    /// </summary>
    private static T Loaded<T>(T? table) => table ?? throw new InvalidOperationException($"The {typeof(T).Name} did not load.");

    private static T Decode<T>(RawDataBytesCollection document) where T : class => Documents.Decode<T>(document.Bytes);

    /// <summary>
    /// A table leaves here only after its checks. FillDictionary goes first, so a null row is
    /// reported as an empty row and not as a missing position. CheckIndices then tries each listed
    /// index: in a table of 5 records, 5 or -1 throws here, before At could use it unchecked.
    /// </summary>
    private static TTable DecodeTable<TTable, TRecord>(RawDataBytesCollection document)
        where TTable : DataCollection<TRecord>
        where TRecord : DataRecord
    {
        var table = Decode<TTable>(document);
        table.FillDictionary();
        table.CheckIndices();
        return table;
    }

    private void InitDatas()
    {
        TheSoundDataCollection = Decode<SoundDataCollection>(TheRawSoundDataBytes);
        InitBlocks();
        InitBuffs();
        TheBallDataCollection = DecodeTable<BallDataCollection, BallData>(TheRawBallDataBytes);
        TheItemDataCollection = DecodeTable<ItemDataCollection, ItemData>(TheRawItemDataBytes);
        TheCharDecoDataCollection = DecodeTable<CharDecoDataCollection, CharDecoData>(TheRawCharDecoDataBytes);
        InitAnimations();
        InitShop();
        InitStages();
        TheStarRewardDataCollection = DecodeTable<StarRewardDataCollection, StarRewardData>(TheRawStarRewardDataBytes);
        InitDailyRewards();
        TheBGDataCollection = DecodeTable<BGDataCollection, BGData>(TheRawBGDataBytes);
        InitTexts();
    }

    private void InitBlocks()
    {
        TheBlockDataCollection = DecodeTable<BlockDataCollection, BlockData>(TheRawBlockDataBytes);
        TheBlockBehaviourDataCollection =
            DecodeTable<BlockBehaviourDataCollection, BlockBehaviourData>(TheRawBlockBehaviourDataBytes);
        // Must follow the decoding of both tables: reading the behaviour table any earlier would
        // throw in Loaded.
        foreach (var block in TheBlockDataCollection.DataArray)
        {
            block.BindBehaviours(TheBlockBehaviourDataCollection);
        }
    }

    private void InitBuffs()
    {
        TheBuffDataCollection = DecodeTable<BuffDataCollection, BuffData>(TheRawBuffDataBytes);
        // The cast keeps the low 32 bits of the tick count, the part that changes fastest, so
        // starts at different moments normally get different seeds. A clock held at one time gives
        // the same seed again.
        var seed = (int)RunningGame.Current.Clock.GetLocalNow().Ticks;
        TheBuffDataCollection.ProbSelector = new Selector(TheBuffDataCollection.Probabilities, weight => weight, new XXHash(seed));
    }

    private void InitAnimations()
    {
        TheCharAnimDataCollection = DecodeTable<CharAnimDataCollection, CharAnimData>(TheRawCharAnimDataBytes);
        // The hashes are computed once from the decoded names, and nothing here renews them if a
        // name changes.
        foreach (var animation in TheCharAnimDataCollection.DataArray)
        {
            animation.TriggerHash = Animator.Hash(animation.TriggerName);
            animation.StateHash = Animator.Hash(animation.StateName);
        }
    }

    private void InitShop()
    {
        TheShopDataCollection = DecodeTable<ShopDataCollection, ShopData>(TheRawShopDataBytes);
        foreach (var product in TheShopDataCollection.DataArray)
        {
            // InitDailyRewards parses its days with the same ParseList, so a change to the value
            // format touches both tables.
            product.TheShopValues = ShopValue.ParseList(product.ValueString);
        }
    }

    // Both groups at once, so that damage to either shows at start-up and not in the middle of loading a save.
    private void InitStages()
    {
        _stagesByGroup = [.. TheRawStageDataBytes.Select(DecodeTable<StageDataCollection, StageData>)];
        if (_stagesByGroup.Any(stages => stages.DataDict.ContainsKey("")))
        {
            throw new InvalidDataException("A stage has no ID.");
        }

        // Group A is in force until OnUserDataLoaded switches to the group in the user's data.
        // Without this default, reading TheStageDataCollection before then would throw.
        OnChangeABTestingStageInfo(0);
    }

    private void InitDailyRewards()
    {
        TheDailyRewardDataCollection = DecodeTable<DailyRewardDataCollection, DailyRewardData>(TheRawDailyRewardDataBytes);
        foreach (var day in TheDailyRewardDataCollection.DataArray)
        {
            day.TheShopValues = ShopValue.ParseList(day.ValueString);
        }
    }

    private void InitTexts()
    {
        var texts = Decode<LocalizationDataCollection>(TheRawLocalizationDataBytes);
        // Decode alone does no row checks, so null texts are caught here. The property is set only
        // afterwards, which keeps a damaged table out of reach.
        if (texts.LocalizationDataDict.Values.Any(text => text is null))
        {
            throw new InvalidDataException("A text has no record.");
        }

        TheLocalizationDataCollection = texts;
    }
}
