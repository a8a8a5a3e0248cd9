using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The backdrop table.</summary>
[MessagePackObject]
public sealed class BGDataCollection : DataCollection<BGData>;
