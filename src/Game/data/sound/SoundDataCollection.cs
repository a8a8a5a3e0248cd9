using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The sound table.</summary>
[MessagePackObject]
public sealed class SoundDataCollection : DataCollection<SoundData>;
