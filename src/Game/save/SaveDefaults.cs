/*
 * Builds a new player's record and completes a loaded one by the same steps, so that both meet the
 * same minimum. CreateDefaultData starts from an empty record and sends it through MappingDatas,
 * which changes the record in place. The tables must be loaded before either is called, because
 * selections and indices are checked against them.
 */
namespace RicochetSpire.Save;

/// <summary>What a new player has, which is also what a loaded record gets for anything that it lacks.</summary>
internal static class SaveDefaults
{
    private const float ShareOfGroupA = 0.5f;

    public static PackedUserData CreateDefaultData()
    {
        var record = new PackedUserData();
        // Set here and not in MappingDatas, so completing a loaded record leaves its MUID alone.
        record.ThePackedUserPersonalData.MUID = RunningGame.Current.Platform.Device.UniqueId;
        MappingDatas(record);
        return record;
    }

    public static PackedLocalOnlyData CreateDefaultLocalOnlyData() => new();

    /// <summary>Fills in what is missing and resets what the tables do not have. Everything else is kept.</summary>
    public static void MappingDatas(PackedUserData record)
    {
        var tables = DataManager.Instance!;
        CompleteProgress(record.ThePackedUserPersonalData, tables);
        CompleteSelections(record.ThePackedUserPersonalData, tables);
        CompleteInventory(record.ThePackedUserUnifiedInventory);

        var service = record.ThePackedServiceData;
        // The cast turns a negative day into a huge number, so one comparison covers both ends.
        // With seven rewards, 6 is kept, while 7 and -1 (seen as 4294967295) go back to 0.
        if ((uint)service.DailyRewardDay >= tables.TheDailyRewardDataCollection.DataArray.Length)
        {
            service.DailyRewardDay = 0;
        }
    }

    private static void CompleteProgress(PackedUserPersonalData personal, DataManager tables)
    {
        // Drops picks beyond the end of the table: with five rows, index 4 stays and 5 goes.
        personal.StarRewardLoopListing.PickedDataIndices
            .RemoveAll(index => index >= tables.TheStarRewardDataCollection.DataArray.Length);
    }

    private static void CompleteSelections(PackedUserPersonalData personal, DataManager tables)
    {
        // The null test has to come first, since a dictionary lookup with a null key throws.
        if (personal.SelectedBallID is not { } ball || !tables.TheBallDataCollection.DataDict.ContainsKey(ball))
        {
            personal.SelectedBallID = Constant.DefaultBallDataID;
        }

        // The new list is complete before it is assigned, so WornOrDefault still reads the old
        // one. The result has one entry for each slot.
        personal.SelectedCharDecoIDs = [.. Enum.GetValues<CharacterDecoType>().Select(WornOrDefault)];

        // The slot's number is the position in both lists. An ID is kept only if the table has it
        // for that very slot; a list that is too short, an unknown ID or a decoration of another
        // slot gives the default.
        string WornOrDefault(CharacterDecoType slot) =>
            personal.SelectedCharDecoIDs.ElementAtOrDefault((int)slot) is { } id
            && tables.TheCharDecoDataCollection.DataDict.GetValueOrDefault(id)?.TheCharacterDecoType == slot
                ? id
                : Constant.DefaultCharacterDeco[(int)slot];
    }

    private static void CompleteInventory(PackedUserUnifiedInventory inventory)
    {
        inventory.Ensure(
            UnifiedInventoryItemType.Currency,
            nameof(UnifiedInventoryCurrencyType.Gold),
            Constant.AppStartQuantity_Gold);
        inventory.Ensure(UnifiedInventoryItemType.Currency, nameof(UnifiedInventoryCurrencyType.Star));
        // Looked up first so that the dice are rolled only for a record without a group; a stored
        // group must survive each later load. A true roll stores 0, a false one 1.
        if (inventory.Find(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex) is null)
        {
            var group = Selector.DiceRandom(ShareOfGroupA) ? 0 : 1;
            inventory.Ensure(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex, group);
        }
        inventory.Ensure(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_SendFirstUserStage0);
        inventory.Ensure(UnifiedInventoryItemType.BallInventory, Constant.DefaultBallDataID);
        foreach (var deco in Constant.DefaultCharacterDeco)
        {
            inventory.Ensure(UnifiedInventoryItemType.CharDeco, deco);
        }

        inventory.ResetItemTypeWithDataManager();
    }
}
