using Tests.Data;

namespace Tests.Save;

/// <summary>One complete file of each kind, written out by hand.</summary>
internal static class Saves
{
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

    public const string LocalOnly = """
        83 'DataVersion' 07 'TheWebAPIRequestQueue' 91 91 93 'LevelSet_KZP' 'POST' '{}'
        'TheGiftItemQueue' 81 'TheQueue' 91 85 'seq' 01 'name' 'n' 'count' 02 'rewardKey' 'k' 'rewardDataID' 'd'
        """;

    public const string EarlierLastStage = "95 01 'StageLastTouchIndex' 09 00 c0";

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
        Assert.Contains(words, save);
        return Hex.Bytes(save.Replace(words, replacement));
    }

    /// <summary>The device's record of a new install, which a player's file has beside it.</summary>
    public static byte[] NewLocalOnly => Documents.Encode(new PackedLocalOnlyData { DataVersion = Constant.SaveDataVersion });

    public static byte[] OfGroup(int group) => Edited(Current, "'ABTestingIndex' 01", $"'ABTestingIndex' {group:x2}");

    public static byte[] OfVersion(string version) => Edited(Current, "'DataVersion' 07", $"'DataVersion' {version}");
}
