namespace RicochetSpire.World;

/// <summary>A helmet, shot or weapon: worn on the character's rig, or tumbling away from it.</summary>
public sealed class CharDecoPart : Component
{
    private const float DropSpeed = 10;
    private const float DropSpin = 3000;

    /// <summary>How much more a dropped part flies sideways than down.</summary>
    private const float DropSideways = 3;

    private Routine? _crtDecoDrop;

    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }

    /// <summary>The pose of each mesh: first on an ordinary attach point, then when put away.</summary>
    public required IReadOnlyList<TransformInfoArr> ApplyTransformArr { get; init; }

    public DecoBackMode BackMode { get; init; }

    public required FreeBody TheRigid { get; init; }

    /// <summary>Lets go on the next frame, spinning against the way that the rig has just swung it.</summary>
    public void OnDecoDrop(CharacterDecoType aCharacterDecoType, Transform? scenery)
    {
        _crtDecoDrop?.Stop();
        _crtDecoDrop = StartRoutine(etorDecoDrop(aCharacterDecoType == CharacterDecoType.Shot ? 1 : -1, scenery));
    }

    internal void Paint(IReadOnlyList<Color> colors)
    {
        for (var i = 0; i < MeshRenderers.Count; i++)
        {
            MeshRenderers[i].Color = i < colors.Count ? colors[i] : Color.White;
        }
    }

    internal void Wear(Transform holder, bool isPutAway)
    {
        _crtDecoDrop?.Stop();
        TheRigid.Frozen = true;
        Transform.SetParent(holder);
        Transform.ResetLocalPose();
        for (var i = 0; i < MeshRenderers.Count; i++)
        {
            ApplyTransformArr[isPutAway ? 1 : 0].TransformInfoInst[i].ApplyTo(MeshRenderers[i].Transform);
        }
    }

    private IEnumerator<Wait> etorDecoDrop(float side, Transform? scenery)
    {
        var before = Transform.Rotation;
        yield return Wait.NextFrame;

        var swingBack = before * Quaternion.Inverse(Transform.Rotation);
        Transform.SetParent(scenery, keepWorldPose: true);
        TheRigid.Frozen = false;
        TheRigid.AngularVelocity = (new Vector3(swingBack.X, swingBack.Y, swingBack.Z) * swingBack.W).Normalized() * DropSpin;
        TheRigid.Velocity = new Vector3(side * DropSideways, -1, 0).Normalized() * DropSpeed;
    }
}
