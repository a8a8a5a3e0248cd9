using System.Collections.Immutable;

namespace RicochetSpire.Templates;

/// <summary>
/// How the bones of a rig stand at one moment, in reference pixels and degrees from where the rig has them. A pose never changes:
/// each step gives a new one, so poses are written as variations of each other.
/// </summary>
internal sealed record Pose
{
    private ImmutableDictionary<(string Bone, Property Property), float> Values { get; init; } =
        ImmutableDictionary<(string, Property), float>.Empty;

    private string? CurrentFace { get; init; }

    /// <summary>A clip that passes through poses, and ends with the last.</summary>
    public static Clip Play(string name, params Beat[] beats) => Keyed(new Clip(name, beats[^1].Time), beats);

    /// <summary>A clip that passes through poses and is back at the first after its length.</summary>
    public static Clip Loop(string name, float length, params Beat[] beats) =>
        Keyed(new Clip(name, length, loops: true), [.. beats, beats[0] with { Time = length }]);

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) => this
        .Set(bone, Property.X, x / Camera.PixelsPerUnit)
        .Set(bone, Property.Y, y / Camera.PixelsPerUnit)
        .Set(bone, Property.Z, z / Camera.PixelsPerUnit);

    /// <summary>Anticlockwise, as seen from the front.</summary>
    public Pose Tilt(string bone, float degrees) => Set(bone, Property.Angle, degrees);

    /// <summary>The top of the bone goes forward.</summary>
    public Pose Bow(string bone, float degrees) => Set(bone, Property.Pitch, -degrees);

    /// <summary>The front of the bone goes to the right of the screen.</summary>
    public Pose Twist(string bone, float degrees) => Set(bone, Property.Yaw, -degrees);

    public Pose Scale(string bone, float factor) => Set(bone, Property.Scale, factor);

    /// <summary>Taller and thinner above 1, squatter below.</summary>
    public Pose Stretch(string bone, float height) => Set(bone, Property.ScaleY, height).Set(bone, Property.ScaleX, 2 - height);

    /// <summary>Shows a bone that the rig has hidden.</summary>
    public Pose Show(string bone) => Set(bone, Property.Active, 1);

    /// <summary>Shows one of the rig's hidden faces in place of the one so far.</summary>
    public Pose Face(string bone) =>
        (CurrentFace is null ? this : Set(CurrentFace, Property.Active, 0)).Show(bone) with { CurrentFace = bone };

    private static Clip Keyed(Clip clip, Beat[] beats)
    {
        foreach (var (bone, property) in beats.SelectMany(beat => beat.Pose.Values.Keys).Distinct())
        {
            float rest = property == Property.Scale || property == Property.ScaleX || property == Property.ScaleY ? 1 : 0;
            clip.Key(bone, property, [.. beats.Select(beat =>
                new Key(beat.Time, beat.Pose.Values.GetValueOrDefault((bone, property), rest), beat.Ease))]);
        }

        return clip;
    }

    private Pose Set(string bone, Property property, float value) =>
        this with { Values = Values.SetItem((bone, property), value) };
}
