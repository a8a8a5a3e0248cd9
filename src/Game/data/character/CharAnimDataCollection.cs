using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The character animation table.</summary>
[MessagePackObject]
public sealed class CharAnimDataCollection : DataCollection<CharAnimData>;
