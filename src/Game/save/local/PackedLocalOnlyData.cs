using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The record that never leaves the device: the file "lod".</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedLocalOnlyData
{
    public long DataVersion { get; set; }

    public PackedWebAPIRequestQueue TheWebAPIRequestQueue { get => field ??= new(); set; }

    public PackedGiftItemQueue TheGiftItemQueue { get => field ??= new(); set; }
}
