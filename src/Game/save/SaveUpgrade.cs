namespace RicochetSpire.Save;

/// <summary>Brings a player's record of an older version up to the current one.</summary>
internal static class SaveUpgrade
{
    /// <summary>Far above any real progress. It keeps a damaged number from becoming a list that fills the memory.</summary>
    private const int MostStages = 10_000;

    /// <summary>
    /// Each of the versions 1 to 4 passes through every step after its own. Version 1 only lacks its A/B group, which it gets
    /// like any other missing entry, and versions 5 and 6 need nothing.
    /// </summary>
    public static void UpgradeByDataVersion(PackedUserData record)
    {
        var personal = record.ThePackedUserPersonalData;
        if (record.DataVersion is >= 1 and <= 2)
        {
            personal.PlayedStageList = [];
        }

        if (record.DataVersion is >= 1 and <= 3)
        {
            personal.StarRewardLoopListing = new GatchaListing();
            record.ThePackedServiceData.SelectorHashSeedDict = null;
        }
        if (record.DataVersion is >= 1 and <= 4)
        {
            personal.WillPlayStageList = FirstStages(personal.OpenedStageIndex);
        }

        record.DataVersion = Constant.SaveDataVersion;
    }

    /// <summary>The stage indices 0, 1, and so on.</summary>
    public static List<int> FirstStages(long count) => [.. Enumerable.Range(0, (int)Math.Clamp(count, 0, MostStages))];
}
