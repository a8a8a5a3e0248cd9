using MessagePack;

namespace RicochetSpire.Data;

/// <summary>A head, shot or weapon that the character can wear.</summary>
[MessagePackObject]
public sealed class CharDecoData : DataRecord
{
    [Key(2)] public string NameLoc { get => field ?? ""; init; }
    [Key(3)] public int GradeInt { get; init; }
    [Key(4)] public CharacterDecoType TheCharacterDecoType { get; init; }
    [Key(5)] public string AnimSetName { get => field ?? ""; init; }

    /// <summary>The colour of each of the part's meshes; meshes beyond these are white.</summary>
    [Key(6)] public Color[] MeshColors { get => field ?? []; init; }

    [Key(7)] public string TemplatePath { get => field ?? ""; init; }
    [Key(8)] public string IconPath { get => field ?? ""; init; }

    [IgnoreMember] public Sprite? IconSprite { get; internal set; }
}
