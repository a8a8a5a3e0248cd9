using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The block table.</summary>
[MessagePackObject]
public sealed class BlockDataCollection : DataCollection<BlockData>;
