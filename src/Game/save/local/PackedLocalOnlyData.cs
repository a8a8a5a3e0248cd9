using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The record that never leaves the device: the file "lod".</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedLocalOnlyData
{
    public PackedLocalOnlyData()
        : this(Constant.SaveDataVersion)
    {
    }

    /// <summary>What a file gives, which is version 0 when it leaves the version out.</summary>
    [SerializationConstructor]
    public PackedLocalOnlyData(long dataVersion) => DataVersion = dataVersion;

    public long DataVersion { get; set; }

    public PackedWebAPIRequestQueue TheWebAPIRequestQueue { get => field ??= new(); set; }

    public PackedGiftItemQueue TheGiftItemQueue { get => field ??= new(); set; }
}
