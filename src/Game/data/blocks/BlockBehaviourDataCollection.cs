using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The block behaviour table.</summary>
[MessagePackObject]
public sealed class BlockBehaviourDataCollection : DataCollection<BlockBehaviourData>;
