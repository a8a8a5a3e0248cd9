using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The ball table.</summary>
[MessagePackObject]
public sealed class BallDataCollection : DataCollection<BallData>;
