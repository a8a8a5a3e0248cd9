/*
 * Pairs a moment, a condition and a subject with an action; BlockData binds these rows by position
 * and passes them to its visitors.
 */
using MessagePack;

namespace RicochetSpire.Data;

/// <summary>Something that a block does, and when.</summary>
[MessagePackObject]
public sealed class BlockBehaviourData : DataRecord
{
    [Key(2)] public EventPointType TheEventPointType { get; init; }
    [Key(3)] public ConditionType TheConditionType { get; init; }
    [Key(4)] public SubjectType TheSubjectType { get; init; }
    [Key(5)] public BehaviourType TheBehaviourType { get; init; }
}
