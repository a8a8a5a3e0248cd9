using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A kind of ball.</summary>
[MessagePackObject]
public sealed class BallData : DataRecord
{
    [Key(2)] public int Price { get; init; }
    [Key(3)] public float Size { get; init; }

    /// <summary>The size that the shop shows.</summary>
    [Key(4)] public int SizeInt { get; init; }

    [Key(5)] public string IconPath { get => field ?? ""; init; }
    [Key(6)] public string ParticlePath { get => field ?? ""; init; }

    /// <summary>In world units.</summary>
    [Key(7)] public float Radius { get; init; }

    /// <summary>Bound when the main scene is created.</summary>
    [IgnoreMember] public Sprite? IconSprite { get; internal set; }
}
