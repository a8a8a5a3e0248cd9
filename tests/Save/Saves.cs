/*
 * Holds the sample saves that the tests decode, edit and compare. Except for Written, which is
 * plain hex, they use the notation of Hex.Bytes: hex digits stand for themselves and a quoted word
 * for a MessagePack text with its length in front. The counts in the headers are written by hand,
 * 8x for a map and 9x for an array of x entries, so adding or removing an entry means changing the
 * header too. Edited makes variants by replacing text, and OfGroup and OfVersion build on it.
 */
using Tests.Data;

namespace Tests.Save;

/// <summary>One complete file of each kind, written out by hand.</summary>
internal static class Saves
{
    /// <summary>
    /// Tests compare this with freshly encoded bytes and search it for exact phrases, so key order,
    /// number widths and even spacing matter. The inventory maps a category to a map from ID to
    /// entry, and an entry lists category, ID, quantity, time stamp and extra data. Gold is 1240
    /// (cd04d8), and the floors are [0, 1] played, [2] started and 3 opened, which lets the tests
    /// tell a kept list from a rebuilt one.
    /// </summary>
    public const string Current = """
        85 'DataVersion' 07
        'ThePackedUserPersonalData' 88
            'PlayedStageList' 92 00 01 'WillPlayStageList' 91 02 'MUID' 'phone' 'LastPlayedStageIndex' 02 'OpenedStageIndex' 03
            'SelectedBallID' 'BAL002' 'SelectedCharDecoIDs' 93 'CHD002' 'CHD011' 'CHD021'
            'StarRewardLoopListing' 82 'PickedDataIndices' 91 01 'SelectorSequence' 04
        'ThePackedUserUnifiedInventory' 91 82
            00 82 'Gold' 95 00 'Gold' cd04d8 00 c0 'Star' 95 00 'Star' 08 00 c0
            01 81 'ABTestingIndex' 95 00 'ABTestingIndex' 01 00 c4 01 aa
        'ThePackedServiceData' 86
            'DailyRewardDay' 05 'DailyRewardDayResetTimeStamp' cf08de000000000000 'StatisticsDict' 81 'Ads' 09
            'SelectorHashSeedDict' 81 'Pool' 92 05 d280000000 'TutorialCondition' 81 'Seen' c3 'SkipFloorList' 91 01
        'ObtainStarRewards' 92 00 01
        """;

    /// <summary>
    /// The request queue is an array holding one list of requests, hence 91 91 93, while the gift
    /// queue is a map with the key 'TheQueue'. One test cuts off the first three characters to
    /// change the key count, so the text must begin with "83 ".
    /// </summary>
    public const string LocalOnly = """
        83 'DataVersion' 07 'TheWebAPIRequestQueue' 91 91 93 'LevelSet_KZP' 'POST' '{}'
        'TheGiftItemQueue' 81 'TheQueue' 91 85 'seq' 01 'name' 'n' 'count' 02 'rewardKey' 'k' 'rewardDataID' 'd'
        """;

    /// <summary>A player's file as the game wrote it, two floors up and with an item bought, before it had formatters of its own.</summary>
    public const string Written = """
        85AB4461746156657273696F6E07B95468655061636B656455736572506572736F6E616C4461746188AF506C6179656453746167654C6973
        7490B157696C6C506C617953746167654C69737490A44D554944AF686561646C6573732D646576696365B44C617374506C61796564537461
        6765496E64657800B04F70656E65645374616765496E64657802AE53656C656374656442616C6C4944A642414C303031B353656C65637465
        64436861724465636F49447393A6434844303031A6434844303131A6434844303231B5537461725265776172644C6F6F704C697374696E67
        82B15069636B656444617461496E646963657390B053656C6563746F7253657175656E6365D280000000BD5468655061636B656455736572
        556E6966696564496E76656E746F727991850082A4476F6C649500A4476F6C64CD012C00C0A4537461729500A4537461720000C00182AE41
        4254657374696E67496E6465789500AE414254657374696E67496E6465780000C0B353656E644669727374557365725374616765309500B3
        53656E644669727374557365725374616765300100C00381A642414C3030319503A642414C3030310000C00483A64348443030319504A643
        48443030310000C0A64348443031319504A64348443031310000C0A64348443032319504A64348443032310000C00284A649544D30303195
        02A649544D3030310300C0A649544D3030329502A649544D3030320700C0A649544D3030339502A649544D3030330300C0A649544D303034
        9502A649544D3030340300C0B45468655061636B6564536572766963654461746186AE4461696C7952657761726444617900BC4461696C79
        526577617264446179526573657454696D655374616D70CF08DE77EEA5C10000AE537461746973746963734469637481B541445F52657761
        72645F546F74616C5F436C69636B03B453656C6563746F72486173685365656444696374C0B15475746F7269616C436F6E646974696F6E80
        AD536B6970466C6F6F724C69737490B14F627461696E537461725265776172647390
        """;

    /// <summary>
    /// Stands apart from Earlier so that a test can replace just this entry; its quantity 09 is the
    /// last touched stage.
    /// </summary>
    public const string EarlierLastStage = "95 01 'StageLastTouchIndex' 09 00 c0";

    /// <summary>
    /// Here a category holds a list of entries instead of a map by ID, which sets this layout apart
    /// from Current. Several values are there to catch a wrong source: 'Star' 30 beside 'KZPStar'
    /// 7, LastOpenedStageIndex 50 beside the logged stage 9, and ITM099, which does not survive the
    /// carry-over.
    /// </summary>
    public const string Earlier = $"""
        86 'DataVersion' 03
        'ThePackedServiceData' 84
            'DailyRewardDay' 04 'DailyRewardDayResetTimeStamp' 01 'HeartChargeTimeStamp' 02 'StatisticsDict' 81 'Ads' 09
        'ThePackedUserPersonalData' 85
            'MUID' 'old' 'LastPlayedStageIndex' 08 'LastWillPlayStageIndex' 0b 'SelectedBallID' 'BAL003' 'LastOpenedStageIndex' 32
        'ThePackedUserStageInfo' 91 85 'StageIndex' 00 'StageID' 'S' 'ClearCount' 01 'ClearRank' 03 'HighScore' 64
        'ThePackedUserUnifiedInventory' 91 84
            00 94 95 00 'Gold' cd04b0 00 c0 95 00 'Heart' 05 00 c0 95 00 'Star' 1e 00 c0 95 00 'KZPStar' 07 00 c0
            01 94 95 01 'ABTestingIndex' 01 00 c0 95 01 'SendFirstUserStage0' 01 00 c0 95 01 'ShopDailyTStamp' cd1234 00 c0
                  {EarlierLastStage}
            02 91 95 02 'BAL003' 01 00 c0
            03 93 95 03 'ITM001' 0c 00 c0 95 03 'ITM002' 00 00 c0 95 03 'ITM099' 05 00 c0
        'GameModeIntDict' 81 01 81 'Best' 2a
        """;

    /// <summary>A save with some of its words replaced.</summary>
    public static byte[] Edited(string save, string words, string replacement)
    {
        // A replacement that finds nothing returns the text unchanged, and the test would then
        // silently run on the unedited save.
        Assert.Contains(words, save);
        return Hex.Bytes(save.Replace(words, replacement));
    }

    /// <summary>The device's record of a new install, which a player's file has beside it.</summary>
    public static byte[] NewLocalOnly => Documents.Encode(new PackedLocalOnlyData());

    /// <summary>
    /// The ID also stands in the text as a key, but followed by 95, so only the entry's quantity
    /// matches. Two hex digits make a single-byte number for groups from 0 to 127.
    /// </summary>
    public static byte[] OfGroup(int group) => Edited(Current, "'ABTestingIndex' 01", $"'ABTestingIndex' {group:x2}");

    /// <summary>
    /// The version is given as hex digits, so "63" means 99.
    /// </summary>
    public static byte[] OfVersion(string version) => Edited(Current, "'DataVersion' 07", $"'DataVersion' {version}");
}
