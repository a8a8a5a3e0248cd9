namespace RicochetSpire.Templates;

/// <summary>Builds figures out of bones and meshes. Places are in reference pixels: y up, and -z towards the player.</summary>
internal static class Rig
{
    /// <summary>The bone that <see cref="FacingLayer"/> turns.</summary>
    public const string Turn = "Turn";

    /// <summary>The bone that <see cref="BlinkLayer"/> squeezes.</summary>
    public const string Eyes = "Eyes";

    private const string FacingParameter = "RotBlend";
    private const float ProfileYaw = 56;

    public static FloatParameter Facing { get; } = new(FacingParameter, InCharacter.FacingFront, Smoothing: 0.14f);

    /// <summary>Turns the figure from left through front to right, whatever else it is doing.</summary>
    public static AnimatorLayer FacingLayer { get; } = new("Facing", new AnimatorState("Facing", new Blend(
        FacingParameter,
        (InCharacter.FacingLeft, new Clip("Left", 0).Hold(Turn, Property.Yaw, ProfileYaw)),
        (InCharacter.FacingRight, new Clip("Right", 0).Hold(Turn, Property.Yaw, -ProfileYaw))))
    { Triggers = [] });

    public static AnimatorLayer BlinkLayer { get; } = new("Blink", new AnimatorState(
        new Clip("Blink", 3.7f, loops: true).Key(Eyes, Property.ScaleY, (2.2f, 1), (2.27f, 0.12f), (2.38f, 1)))
    { Triggers = [] });

    public static Transform Bone(this Transform parent, string name, float x = 0, float y = 0, float z = 0)
    {
        var bone = new SceneObject(name, parent).Transform;
        bone.LocalPosition = new Vector3(x, y, z) / Camera.PixelsPerUnit;
        return bone;
    }

    /// <summary>Gives a bone an outlined body.</summary>
    public static Transform Mesh(this Transform bone, string art, MeshFacing facing = MeshFacing.Round, Color? tint = null)
    {
        bone.SceneObject.Add(new MeshRenderer { Shape = Sprite.Named(art), Facing = facing, Color = tint ?? Color.White });
        return bone;
    }

    /// <summary>Paints a mark, such as a face, on the side of a bone that looks forward.</summary>
    public static Transform Mark(this Transform bone, string art)
    {
        bone.SceneObject.Add(new MeshRenderer { Shape = Sprite.Named(art), Facing = MeshFacing.Front, Outlined = false });
        return bone;
    }

    /// <summary>Leaves it to the poses to show the bone.</summary>
    public static Transform Hidden(this Transform bone)
    {
        bone.SceneObject.SetActive(false);
        return bone;
    }

    /// <summary>Particles that run while a pose shows the bone.</summary>
    public static void Emits(this Transform bone, ParticleEmitter emitter) => bone.Hidden().SceneObject.Add(emitter);
}
