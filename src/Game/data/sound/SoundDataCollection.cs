using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The sound table. Nothing looks its records up by ID: the sound manager has its own list of effects.</summary>
[MessagePackObject]
public sealed class SoundDataCollection : DataArrayCollection<SoundData>;
