using MessagePack;

namespace RicochetSpire.Data;

/// <summary>One object placed on the field.</summary>
[MessagePackObject]
public sealed class StageMapObjectData
{
    /// <summary>Unique within the map; objectives and links refer to the object by it.</summary>
    [Key(0)] public int DataObjectID { get; set; }

    /// <summary>An <see cref="ObjectViewType"/>.</summary>
    [Key(1)] public int ViewTypeInt { get; set; }

    /// <summary>The higher this is, the later the object appears.</summary>
    [Key(2)] public int SortedViewIndex { get; set; }

    [Key(3)] public List<Vector2> Coords { get => field ??= []; set; }
    [Key(4)] public Vector2 Position { get; set; }
    [Key(5)] public Vector2 GridPosRelative { get; set; }
    [Key(6)] public Vector2 RemPosToRelative { get; set; }
    [Key(7)] public Vector2 Scale { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    [Key(8)] public float Rotation { get; set; }

    [Key(9)] public int Sorting { get; set; }
    [Key(10)] public List<string> SenderFeatureKey { get => field ??= []; set; }

    /// <summary>For each of <see cref="SenderFeatureKey"/>, the object that it points to.</summary>
    [Key(11)] public List<int> SenderFeatureValue { get => field ??= []; set; }

    [Key(12)] public List<string> RecieveFeatureKey { get => field ??= []; set; }
    [Key(13)] public List<int> RecieveFeatureValue { get => field ??= []; set; }
    [Key(14)] public string ColorHTML { get => field ?? ""; set; }

    /// <summary>The ID of the object's record in the block table.</summary>
    [Key(15)] public string BrushID { get => field ?? ""; set; }

    [Key(16)] public int HealthPoint { get; set; }

    /// <summary>Further properties as a JSON object: a signal's first colour, a boss's parameters.</summary>
    [Key(17)] public string HashValue { get => field ?? "{}"; set; }
}
