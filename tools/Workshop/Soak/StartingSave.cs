using Engine.Platform;
using Net.Quillon.Service;

namespace RicochetSpire.Workshop;

/// <summary>The saves that random players start from: new, or anywhere in the tower, rich or poor.</summary>
internal static class StartingSave
{
    private const int NewPlayerOdds = 8;

    /// <summary>Beyond what a float counts exactly.</summary>
    private const long Fortune = 50_000_000;

    /// <summary>Half of them have another device's save in the cloud, of either group.</summary>
    public static void Prepare(UserData user, HeadlessCloud cloud, Random random)
    {
        if (random.OneIn(2))
        {
            var fresh = user.GetThePackedUserData();
            Draw(user, random);
            var otherGroup = random.Next(Constant.StageKeyPrefixes.Length);
            user.Add(UnifiedInventoryItemType.Log, Constant.InventoryItemLogID_ABTestingIndex, otherGroup - user.ABTestingIndex);
            var slot = new SavedGame(CloudSaveManager.SlotName) { Description = "From another device" };
            cloud.Slots[slot.Name] = (slot, user.GetThePackedUserData());
            user.LoadRawDataExternal(fresh);
        }

        Draw(user, random);
    }

    private static void Draw(UserData user, Random random)
    {
        if (random.OneIn(NewPlayerOdds))
        {
            return;
        }

        TestGame.MarkAsHavingPlayed(user);
        var floorsWon = user.Personal.OpenedStageIndex = DrawFloorsWon(random);
        var skipped = Enumerable.Range(0, floorsWon).OrderBy(_ => random.Next());
        user.Service.SkipFloorList.AddRange(skipped.Take(random.Next(Constant.AppStartSkipFloorCount + 1)));

        user.Gold.Quantity = random.OneOf(0, 99, 2_000, 20_000, Fortune);
        user.Star.Quantity = random.OneOf(0, 1, floorsWon, Fortune);
        foreach (var item in DataManager.Instance!.TheItemDataCollection.InventoryItems)
        {
            user.Inventory.Ensure(UnifiedInventoryItemType.Item, item.ID).Quantity = random.OneOf(0, 1, 3, 99);
        }
    }

    /// <summary>Any floor, with more than their share of those that bring a tutorial and of the very top.</summary>
    private static int DrawFloorsWon(Random random)
    {
        var (floors, isGroupA) = (TowerProgress.Floors.Length, UserData.Instance.IsABTestingA);
        var taught = Enumerable.Range(1, floors)
            .Where(floor => (Tutorials.AtStartOf(floor, isGroupA) ?? Tutorials.AfterWinOf(floor)) is not null);
        return random.ByWeight((15, random.Next(floors)), (4, random.OneOf([.. taught]) - 1), (1, floors - random.Next(2)));
    }
}
