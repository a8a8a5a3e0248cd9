namespace RicochetSpire.Screens;

/// <summary>Hands rewards to the player.</summary>
public static class Rewards
{
    /// <summary>Puts a reward into the save, flies it to its counter and plays a sound.</summary>
    public static void Deliver(ShopRewardType type, string id, long quantity, int sound)
    {
        UserData.Instance.Grant(type, id, quantity);
        CurrencyTextManager.DoRewardDirector(type, quantity, id);
        SoundManager.Instance?.PlaySFX(sound);
    }

    public static void Deliver(ShopValue reward) =>
        Deliver(reward.TheRewardType, reward.RewardID, reward.Quantity, Constant.AudID_Buy);

    /// <summary>The picture of an item or a decoration; the other rewards have none of their own.</summary>
    public static Sprite? IconOf(ShopRewardType type, string id) => type switch
    {
        ShopRewardType.Deco => DataManager.Instance!.TheCharDecoDataCollection.DataDict[id].IconSprite,
        ShopRewardType.Item => DataManager.Instance!.TheItemDataCollection.DataDict[id].IconSprite,
        _ => null,
    };
}
