using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A kind of object that stages place: a block, a device, a boss or a civilian.</summary>
[MessagePackObject]
public sealed class BlockData : DataRecord
{
    [Key(2)] public int Sorting { get; init; }
    [Key(3)] public bool Enable { get; init; }
    [Key(4)] public BlockFilterType TheBlockFilterType { get; init; }
    [Key(5)] public PhysicFilterType ThePhysicFilterType { get; init; }
    [Key(6)] public string BehaviourID { get => field ?? ""; init; }

    /// <summary>Positions in the behaviour table; -1 stands for none.</summary>
    [Key(7)] public int[] BehaviourDataIndex { get => field ?? []; init; }

    /// <summary>The trigger that the block sets off, or -1.</summary>
    [Key(8)] public int TriggerType { get; init; }

    [Key(9)] public AttributeType TheAttributeType { get; init; }

    /// <summary>A parameter of the block's behaviours, or its role in the key mission.</summary>
    [Key(10)] public string Feature { get => field ?? ""; init; }

    [Key(11)] public bool Destructible { get; init; }
    [Key(12)] public string TemplatePath { get => field ?? ""; init; }
    [Key(13)] public string IconPath { get => field ?? ""; init; }

    /// <summary>The protected faces or boss shields that the block starts with, one bit each.</summary>
    [Key(14)] public int FeatureInt { get; init; }

    [IgnoreMember] public Template? TemplateObject { get; internal set; }

    /// <summary>The records that <see cref="BehaviourDataIndex"/> points at, in its order.</summary>
    [IgnoreMember] public BlockBehaviourData[] Behaviours { get; private set; } = [];

    /// <summary>Whether balls pass through the block instead of bouncing off it.</summary>
    public bool IsTriggerObject() => ThePhysicFilterType is PhysicFilterType.Device or PhysicFilterType.DeviceItem;

    /// <summary>Whether the record lists behaviours at all, even if each entry stands for none.</summary>
    public bool IsBehaviourExist() => BehaviourDataIndex.Length > 0;

    /// <summary>Calls the visitor with the type of each behaviour, in order; what it returns does not stop the visit.</summary>
    public void BehaviourTypeSwitchEach(Func<BehaviourType, BlockBehaviourData, bool> visitor)
    {
        foreach (var behaviour in Behaviours)
        {
            visitor(behaviour.TheBehaviourType, behaviour);
        }
    }

    /// <summary>Calls the visitor with the moment of each behaviour, in order; what it returns does not stop the visit.</summary>
    public void BehaviourEventPointSwitchEach(Func<EventPointType, BlockBehaviourData, bool> visitor)
    {
        foreach (var behaviour in Behaviours)
        {
            visitor(behaviour.TheEventPointType, behaviour);
        }
    }

    public bool HasBehaviour(BehaviourType type)
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour.TheBehaviourType == type)
            {
                return true;
            }
        }
        return false;
    }

    public void BindBehaviours(BlockBehaviourDataCollection table) =>
        Behaviours = [.. BehaviourDataIndex.Where(index => index != -1).Select(table.CheckedAt)];
}
