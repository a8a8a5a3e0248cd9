namespace RicochetSpire.Data;

/// <summary>One object placed on the field. <see cref="StageMapObjectDataFormatter"/> stores its fields in this order.</summary>
public sealed class StageMapObjectData
{
    /// <summary>Unique within the map; objectives and links refer to the object by it.</summary>
    public int DataObjectID { get; set; }

    /// <summary>An <see cref="ObjectViewType"/>.</summary>
    public int ViewTypeInt { get; set; }

    /// <summary>The higher this is, the later the object appears.</summary>
    public int SortedViewIndex { get; set; }

    public List<Vector2> Coords { get => field ??= []; set; }
    public Vector2 Position { get; set; }
    public Vector2 GridPosRelative { get; set; }
    public Vector2 RemPosToRelative { get; set; }
    public Vector2 Scale { get; set; }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public int Sorting { get; set; }
    public List<string> SenderFeatureKey { get => field ??= []; set; }

    /// <summary>For each of <see cref="SenderFeatureKey"/>, the object that it points to.</summary>
    public List<int> SenderFeatureValue { get => field ??= []; set; }

    public List<string> RecieveFeatureKey { get => field ??= []; set; }
    public List<int> RecieveFeatureValue { get => field ??= []; set; }
    public string ColorHTML { get => field ?? ""; set; }

    /// <summary>The ID of the object's record in the block table.</summary>
    public string BrushID { get => field ?? ""; set; }

    public int HealthPoint { get; set; }

    /// <summary>Further properties as a JSON object: a signal's first colour, a boss's parameters. None in a short record.</summary>
    public string? HashValue { get; set; } = "{}";
}
