using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A sound effect and its file.</summary>
[MessagePackObject]
public sealed class SoundData : DataRecord
{
    [Key(2)] public string AudioPath { get => field ?? ""; init; }
}
