using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The buff table.</summary>
[MessagePackObject]
public sealed class BuffDataCollection : DataCollection<BuffData>
{
    /// <summary>One weight for each buff.</summary>
    [Key(1)] public float[] Probabilities { get => field ?? []; init; }

    /// <summary>Picks a buff by <see cref="Probabilities"/>; made when the table is loaded.</summary>
    [IgnoreMember] public Selector? ProbSelector { get; internal set; }
}
