/*
 * Decodes an earlier game's save and writes the chosen parts of it over a fresh default record.
 * The lists that are needed are checked before that record is built, so the result is a complete
 * record or null. EntriesOf reduces each stored list to plain entries, the Carry methods copy from
 * them, and ValueOf looks up single log values. Whatever is not copied keeps its value from
 * SaveDefaults.
 */
using EarlierCategory = SorrelLegacy.UnifiedInventoryItemType;
using EarlierCurrency = SorrelLegacy.UnifiedInventoryCurrencyType;

namespace RicochetSpire.Save;

/// <summary>Turns a save of the studio's earlier game into a player's record.</summary>
internal static class SorrelMigration
{
    private const string LastStageLogID = "StageLastTouchIndex";
    private const string DailyStampLogID = "ShopDailyTStamp";

    private static readonly string[] CarriedItemIDs = ["ITM001", "ITM002", "ITM003", "ITM004"];

    private static readonly string[] CarriedLogIDs =
        [Constant.InventoryItemLogID_ABTestingIndex, Constant.InventoryItemLogID_SendFirstUserStage0];

    /// <summary>Null when the bytes are no save of the earlier game, or lack something that is carried over.</summary>
    public static PackedUserData? TryMigrate(byte[] bytes) =>
        Documents.TryDecode<SorrelLegacy.PackedUserData>(bytes) is { } earlier ? MigrationSorrel2KZP(earlier) : null;

    private static PackedUserData? MigrationSorrel2KZP(SorrelLegacy.PackedUserData earlier)
    {
        // Currencies are read by position, so the list must reach past the star's index: a Count
        // equal to that index is one entry short and refuses the save.
        if (earlier is not { ThePackedUserPersonalData: { } personal, ThePackedServiceData: { } service }
            || EntriesOf(earlier, EarlierCategory.Currency) is not { Count: > (int)EarlierCurrency.KZPStar } currencies
            || EntriesOf(earlier, EarlierCategory.GameItem) is not { } items
            || EntriesOf(earlier, EarlierCategory.BallInventory) is not { } balls
            || EntriesOf(earlier, EarlierCategory.Log) is not { } log)
        {
            return null;
        }

        var record = SaveDefaults.CreateDefaultData();
        var inventory = record.ThePackedUserUnifiedInventory;
        CarryCurrencies(inventory, currencies);
        CarryPossessions(inventory, items, balls);
        CarryLog(inventory, log);
        CarryProgress(record.ThePackedUserPersonalData, personal, ValueOf(log, LastStageLogID));
        // Unlike the lists above, a missing stamp or missing statistics do not refuse the save;
        // they become 0 and an empty dictionary.
        record.ThePackedServiceData.DailyRewardDayResetTimeStamp = ValueOf(log, DailyStampLogID) ?? 0;
        record.ThePackedServiceData.StatisticsDict = service.StatisticsDict ?? [];
        return record;
    }

    private static void CarryCurrencies(PackedUserUnifiedInventory inventory, List<Entry> currencies)
    {
        Carry(UnifiedInventoryCurrencyType.Gold, EarlierCurrency.Gold);
        Carry(UnifiedInventoryCurrencyType.Star, EarlierCurrency.KZPStar);

        // Ensure returns the entry, and its quantity is then overwritten. The earlier gold
        // therefore replaces the starting gold and is not added to it.
        void Carry(UnifiedInventoryCurrencyType to, EarlierCurrency from) =>
            inventory.Ensure(UnifiedInventoryItemType.Currency, to.ToString()).Quantity = currencies[(int)from].Quantity;
    }

    private static void CarryPossessions(PackedUserUnifiedInventory inventory, List<Entry> items, List<Entry> balls)
    {
        // Items outside CarriedItemIDs are left behind.
        foreach (var item in items.Where(item => CarriedItemIDs.Contains(item.ID)))
        {
            inventory.Ensure(UnifiedInventoryItemType.Item, item.ID).Quantity = item.Quantity;
        }
        // Every ball is carried, but only by its ID; the earlier quantity is not passed on.
        foreach (var ball in balls)
        {
            inventory.Ensure(UnifiedInventoryItemType.BallInventory, ball.ID);
        }
    }

    private static void CarryLog(PackedUserUnifiedInventory inventory, List<Entry> log)
    {
        foreach (var id in CarriedLogIDs)
        {
            // A missing entry leaves the default, such as the A/B group that was just rolled. A
            // stored 0 is a value and is carried.
            if (ValueOf(log, id) is not { } value)
            {
                continue;
            }

            var entry = inventory.Ensure(UnifiedInventoryItemType.Log, id);
            (entry.ItemType, entry.Quantity) = (UnifiedInventoryItemType.Log, value);
        }
    }

    private static void CarryProgress(PackedUserPersonalData to, SorrelLegacy.PackedUserPersonalData from, long? lastStage)
    {
        // Replaces the device's ID that CreateDefaultData put in.
        to.MUID = from.MUID;
        to.SelectedBallID = from.SelectedBallID;
        to.LastPlayedStageIndex = from.LastPlayedStageIndex;
        // Without a last stage, the opened index and both stage lists keep their defaults, even if
        // the earlier save has a LastWillPlayStageIndex.
        if (lastStage is null)
        {
            return;
        }

        // An index from 0 becomes a count: a last stage of 4 gives 5 opened stages and the played
        // list 0 to 4.
        to.OpenedStageIndex = (int)(lastStage.Value + 1);
        to.PlayedStageList = SaveUpgrade.FirstStages(to.OpenedStageIndex);
        // Adding a long keeps an index of int.MaxValue from wrapping to a negative sum, and
        // FirstStages then limits the count. An index of 2 gives 0, 1, 2, and -1 gives an empty
        // list.
        to.WillPlayStageList = SaveUpgrade.FirstStages(from.LastWillPlayStageIndex + 1L);
    }

    /// <summary>
    /// The first entry with the ID counts. Null means that there is none, which callers tell apart
    /// from a stored 0.
    /// </summary>
    private static long? ValueOf(List<Entry> log, string id) => log.Find(entry => entry.ID == id)?.Quantity;

    /// <summary>Null when the list, one of its entries or an ID is missing. Currencies go by position and need no ID.</summary>
    private static List<Entry>? EntriesOf(SorrelLegacy.PackedUserData earlier, EarlierCategory category)
    {
        if (earlier.ThePackedUserUnifiedInventory?.UnifiedInventoryDict?.GetValueOrDefault(category) is not { } stored)
        {
            return null;
        }

        List<Entry> entries = [];
        foreach (var item in stored)
        {
            // One bad entry refuses the whole list, and with it the migration. Skipping it instead
            // would shift the currencies after it to wrong positions.
            if (item is null || (item.ID is null && category != EarlierCategory.Currency))
            {
                return null;
            }

            entries.Add(new Entry(item.ID ?? "", item.Quantity));
        }
        return entries;
    }

    private sealed record Entry(string ID, long Quantity);
}
