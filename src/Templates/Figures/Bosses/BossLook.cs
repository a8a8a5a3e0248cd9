namespace RicochetSpire.Templates;

/// <summary>What sets one boss apart. Heights are in reference pixels from the middle of a boss of two cells by two.</summary>
/// <param name="Name">The template's name; in lower case, the start of its pictures' names in art/bosses.</param>
internal sealed record BossLook(string Name, Color Aura)
{
    public required float CrestHeight { get; init; }

    public required float EyesHeight { get; init; }

    public required float MouthHeight { get; init; }

    /// <summary>Where the limb on the right of the screen is joined; the other mirrors it.</summary>
    public required Vector3 Shoulder { get; init; }

    /// <summary>A loop named "Default".</summary>
    public required Clip Idle { get; init; }

    /// <summary>Named "Event1"; the skill takes effect at <see cref="Bosses.SkillMoment"/>.</summary>
    public required Clip Skill { get; init; }

    public bool HasSideShields { get; init; }

    public string Art(string piece) => $"bosses/{Name.ToLowerInvariant()}_{piece}";
}
