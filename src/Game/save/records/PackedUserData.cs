using MessagePack;

namespace RicochetSpire.Save;

/// <summary>
/// The player's record: the file "upd", and what goes to the cloud. In every save record the members' names and order are
/// the stored format. A number that a file leaves out reads as zero, and a list or a part that it leaves out as a new one.
/// </summary>
[MessagePackFormatter(typeof(PackedUserDataFormatter))]
public sealed class PackedUserData
{
    public long DataVersion { get; set; } = Constant.SaveDataVersion;

    public PackedUserPersonalData ThePackedUserPersonalData { get => field ??= new(); set; }

    public PackedUserUnifiedInventory ThePackedUserUnifiedInventory { get => field ??= new(); set; }

    public PackedServiceData ThePackedServiceData { get => field ??= new(); set; }

    /// <summary>The star shop's rewards that have been bought at least once, ascending.</summary>
    public List<ushort> ObtainStarRewards { get => field ??= []; set; }
}
