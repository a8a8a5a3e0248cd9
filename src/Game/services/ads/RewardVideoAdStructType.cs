namespace Net.Quillon.Service;

/// <summary>The rewarded slots; each is a position in <see cref="ADManager.TheRewardVideoAdStructs"/>.</summary>
public enum RewardVideoAdStructType
{
    KZP_AOS_FIRST_RW = 0,
}
