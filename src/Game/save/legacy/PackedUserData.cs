using MessagePack;

namespace SorrelLegacy;

/// <summary>The save of the studio's earlier game: the file "sorrelupd", which is only ever read.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserData
{
    public long DataVersion { get; init; }

    public PackedServiceData? ThePackedServiceData { get; init; }

    public PackedUserPersonalData? ThePackedUserPersonalData { get; init; }

    public PackedUserStageInfo?[]? ThePackedUserStageInfo { get; init; }

    public PackedUserUnifiedInventory? ThePackedUserUnifiedInventory { get; init; }

    public Dictionary<GameModeType, Dictionary<string, int>?>? GameModeIntDict { get; init; }
}
