namespace RicochetSpire.Data;

// The tables, and what is worked out from each when it is decoded.
public sealed partial class DataManager
{
    private StageDataCollection[] _stagesByGroup = [];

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

    private static T Loaded<T>(T? table) => table ?? throw new InvalidOperationException($"The {typeof(T).Name} did not load.");

    private static T Decode<T>(string name) where T : class =>
        Documents.Decode<T>(RunningGame.Current.Assets.Catalog.Get<byte[]>(TableNames.AssetKeyOf(name)));

    private static TTable DecodeTable<TTable, TRecord>(string name)
        where TTable : DataCollection<TRecord>
        where TRecord : DataRecord
    {
        var table = Decode<TTable>(name);
        table.FillDictionary();
        table.CheckIndices();
        return table;
    }

    private void InitDatas()
    {
        TheSoundDataCollection = Decode<SoundDataCollection>(TableNames.Sound);
        InitBlocks();
        InitBuffs();
        TheBallDataCollection = DecodeTable<BallDataCollection, BallData>(TableNames.Ball);
        TheItemDataCollection = DecodeTable<ItemDataCollection, ItemData>(TableNames.Item);
        TheCharDecoDataCollection = DecodeTable<CharDecoDataCollection, CharDecoData>(TableNames.CharDeco);
        InitAnimations();
        InitShop();
        InitStages();
        TheStarRewardDataCollection = DecodeTable<StarRewardDataCollection, StarRewardData>(TableNames.StarReward);
        InitDailyRewards();
        TheBGDataCollection = DecodeTable<BGDataCollection, BGData>(TableNames.BG);
        InitTexts();
    }

    private void InitBlocks()
    {
        TheBlockDataCollection = DecodeTable<BlockDataCollection, BlockData>(TableNames.Block);
        TheBlockBehaviourDataCollection =
            DecodeTable<BlockBehaviourDataCollection, BlockBehaviourData>(TableNames.BlockBehaviour);
        foreach (var block in TheBlockDataCollection.DataArray)
        {
            block.BindBehaviours(TheBlockBehaviourDataCollection);
        }
    }

    private void InitBuffs()
    {
        TheBuffDataCollection = DecodeTable<BuffDataCollection, BuffData>(TableNames.Buff);
        var seed = (int)RunningGame.Current.Clock.GetLocalNow().Ticks;
        TheBuffDataCollection.ProbSelector = new Selector(TheBuffDataCollection.Probabilities, weight => weight, new XXHash(seed));
    }

    private void InitAnimations()
    {
        TheCharAnimDataCollection = DecodeTable<CharAnimDataCollection, CharAnimData>(TableNames.CharAnim);
        foreach (var animation in TheCharAnimDataCollection.DataArray)
        {
            animation.TriggerHash = Animator.Hash(animation.TriggerName);
            animation.StateHash = Animator.Hash(animation.StateName);
        }
    }

    private void InitShop()
    {
        TheShopDataCollection = DecodeTable<ShopDataCollection, ShopData>(TableNames.Shop);
        foreach (var product in TheShopDataCollection.DataArray)
        {
            product.TheShopValues = ShopValue.ParseList(product.ValueString);
        }
    }

    // Both groups at once, so that damage to either shows at start-up and not in the middle of loading a save.
    private void InitStages()
    {
        _stagesByGroup = [.. TableNames.Stages.Select(DecodeTable<StageDataCollection, StageData>)];
        if (_stagesByGroup.Any(stages => stages.DataDict.ContainsKey("")))
        {
            throw new InvalidDataException("A stage has no ID.");
        }

        OnChangeABTestingStageInfo(0);
    }

    private void InitDailyRewards()
    {
        TheDailyRewardDataCollection = DecodeTable<DailyRewardDataCollection, DailyRewardData>(TableNames.DailyReward);
        foreach (var day in TheDailyRewardDataCollection.DataArray)
        {
            day.TheShopValues = ShopValue.ParseList(day.ValueString);
        }
    }

    private void InitTexts()
    {
        var texts = Decode<LocalizationDataCollection>(TableNames.Localization);
        if (texts.LocalizationDataDict.Values.Any(text => text is null))
        {
            throw new InvalidDataException("A text has no record.");
        }

        TheLocalizationDataCollection = texts;
    }
}
