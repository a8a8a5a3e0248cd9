namespace RicochetSpire.Screens;

public sealed partial class CurrencyTextManager
{
    /// <summary>
    /// Flies a reward that is already in the inventory from the control last touched to the newest screen with counters.
    /// </summary>
    /// <param name="itemID">The item or decoration whose icon flies; not read for other rewards.</param>
    /// <param name="phase1TimeScale">The pace at which the icons pop out before they home in.</param>
    public static void DoRewardDirector(ShopRewardType aRewardType, long quantity, string itemID = "", float phase1TimeScale = 1)
    {
        if (WindowList.Count == 0)
        {
            AnnounceChange(aRewardType);
            return;
        }

        var icon = Rewards.IconOf(aRewardType, itemID);
        var from = ApplicationManager.Instance.LastSelectedObject.Transform.Position2D;
        var target = WindowList[^1].GetRewardTargetPos(aRewardType);
        for (var left = IconCount(aRewardType, quantity); left > 0; left--)
        {
            Action onArrived = left == 1 ? () => OnRewardArrived(aRewardType, quantity, target) : () => Clink(aRewardType);
            SceneInstanceManager.Instance.UserRewardPool.Spawn(Vector3.Zero).Get<UserRewardItem>()
                .Open(from, target, aRewardType, icon, onArrived, phase1TimeScale);
        }
    }

    private static long IconCount(ShopRewardType type, long quantity) => (type, quantity) switch
    {
        (ShopRewardType.Gold, > 1000) => 40,
        (ShopRewardType.Gold, > 500) => 28,
        (ShopRewardType.Gold, > 200) => 18,
        (ShopRewardType.Gold, _) => 8,
        (ShopRewardType.Item, > 50) => 6,
        (ShopRewardType.Item, > 20) => 5,
        (ShopRewardType.Item, >= 4) => 4,
        _ => quantity,
    };

    private static void OnRewardArrived(ShopRewardType type, long quantity, Vector2 target)
    {
        AnnounceChange(type);
        var scene = SceneInstanceManager.Instance;
        scene.GetRewardInfoItemPool.Spawn(Vector3.Zero, scene.GetRewardInfoItemRTTrans).Get<UIGetRewardInfoItemPanel>()
            .Open(target, 0, $"+{quantity:#,##0;''}");
        Clink(type);
    }

    private static void AnnounceChange(ShopRewardType type)
    {
        if (Constant.ConvertTypeWith(type) is >= 0 and var currency)
        {
            OnCurrencyChanged((CurrencyTextType)currency);
        }
    }

    private static void Clink(ShopRewardType type)
    {
        if (type == ShopRewardType.Gold)
        {
            SoundManager.Instance?.PlaySFX(Constant.AudID_Gold);
        }
    }
}
