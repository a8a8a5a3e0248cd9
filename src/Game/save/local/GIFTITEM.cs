/*
 * Stored as a map whose keys are these exact, case-sensitive property names, so renaming one
 * changes the file format.
 */
using MessagePack;

namespace RicochetSpire.Save;

/// <summary>A gift in the queue.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class GIFTITEM
{
    public int seq { get; set; }

    public string? name { get; set; }

    public int count { get; set; }

    public string? rewardKey { get; set; }

    public string? rewardDataID { get; set; }
}
