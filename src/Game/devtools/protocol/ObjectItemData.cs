using System.Text.Json.Serialization;

namespace TiltbrookMapData;

/// <summary>One placed object; <see cref="StageMapObjectData"/> says what its members mean.</summary>
public sealed class ObjectItemData
{
    public int DataObjectID { get; init; }
    public int ViewTypeInt { get; init; }
    public List<float> CoordsX { get; init; } = [];
    public List<float> CoordsY { get; init; } = [];
    public float PositionX { get; init; }
    public float PositionY { get; init; }
    public float GridPosRelativeX { get; init; }
    public float GridPosRelativeY { get; init; }
    public float RemPosToRelX { get; init; }
    public float RemPosToRelY { get; init; }
    public float ScaleX { get; init; } = 1;
    public float ScaleY { get; init; } = 1;
    public float Rotation { get; init; }
    public int Sorting { get; init; }
    public List<string>? SenderFeatureKey { get; init; }
    public List<int>? SenderFeatureValue { get; init; }
    public List<string>? RecieveFeatureKey { get; init; }
    public List<int>? RecieveFeatureValue { get; init; }
    public string? ColorHTML { get; init; } = "";
    public string? BrushID { get; init; } = "";
    public int HealthPoint { get; init; }
    public string? HashValue { get; init; } = "{}";

    /// <summary>The object that the map editor shows for this record; never read from or written to JSON.</summary>
    [JsonIgnore]
    public SceneObject? EditObject { get; set; }
}
