namespace RicochetSpire.Workshop;

/// <summary>The "name: value" lines of a stage.</summary>
internal sealed record StageHeader
{
    public MissionType Mission { get; init; } = MissionType.DestroyAllBlock;

    /// <summary>How many blocks or civilians the mission asks for; all of them when it is not given.</summary>
    public int? Goal { get; init; }

    public int? Balls { get; init; }

    public int Gold { get; init; }

    /// <summary>In cells. When it is not given, the usual width, or the picture's if that is more.</summary>
    public int? Width { get; init; }

    /// <summary>The empty rows under the picture. When it is not given, the picture hangs from the highest visible row.</summary>
    public int? Clearance { get; init; }

    public StageHeader With(string name, string value, SourceLine line) => name switch
    {
        "mission" => this with { Mission = line.ParseName<MissionType>(value) },
        "goal" => this with { Goal = line.ParseCount(value) },
        "balls" => this with { Balls = line.ParseCount(value) },
        "gold" => this with { Gold = line.ParseCount(value, least: 0, most: ushort.MaxValue) },
        "width" => this with { Width = line.ParseCount(value, most: Constant.WorldXSizeMax) },
        "clearance" => this with { Clearance = line.ParseCount(value, least: 0) },
        _ => throw line.Fault($"'{name}' is none of mission, goal, balls, gold, width and clearance."),
    };
}
