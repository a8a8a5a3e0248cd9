namespace RicochetSpire.World;

/// <summary>A helmet, shot or weapon: worn on the character's rig, or tumbling away from it.</summary>
public sealed class CharDecoPart : Component
{
    /// <summary>How many holders the back has: the first for a shot, the second for a weapon.</summary>
    public const int kDummyCount = 2;

    private const float DropSpeed = 10;
    private const float DropSpin = 3000;

    /// <summary>Fast enough that the drop's spin is never held back.</summary>
    private const float DropMaxSpin = 9999;

    /// <summary>How much more a dropped part flies sideways than down.</summary>
    private const float DropSideways = 3;

    private Quaternion _prevRot;
    private Routine? _crtDecoDrop;

    public CharacterDecoType TheCharacterDecoType { get; init; }

    public required IReadOnlyList<MeshRenderer> MeshRenderers { get; init; }

    /// <summary>What carries each mesh, and takes its pose from <see cref="ApplyTransformArr"/>.</summary>
    public required IReadOnlyList<Transform> MeshFilters { get; init; }

    /// <summary>What hangs on an attach point.</summary>
    public required Transform AttachDummyTrans { get; init; }

    /// <summary>The pose of each mesh: first on an ordinary attach point, then when put away.</summary>
    public required IReadOnlyList<TransformInfoArr> ApplyTransformArr { get; init; }

    public DecoBackMode BackMode { get; init; }

    public required FreeBody TheRigid { get; init; }

    /// <summary>The character that wears it.</summary>
    public InCharacter? TheOwnerInChar { get; private set; }

    public void Init(InCharacter owner) => TheOwnerInChar = owner;

    /// <summary>Lets go on the next frame, spinning against the way that the rig has just swung it.</summary>
    public void OnDecoDrop(CharacterDecoType aCharacterDecoType)
    {
        _crtDecoDrop?.Stop();
        TheRigid.MaxAngularSpeed = DropMaxSpin;
        _prevRot = AttachDummyTrans.Rotation;
        _crtDecoDrop = StartRoutine(etorDecoDrop(aCharacterDecoType == CharacterDecoType.Shot ? 1 : -1));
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
        AttachDummyTrans.SetParent(holder);
        AttachDummyTrans.ResetLocalPose();
        var poses = ApplyTransformArr[isPutAway ? 1 : 0].TransformInfoInst;
        for (var i = 0; i < MeshFilters.Count; i++)
        {
            poses[i].ApplyTo(MeshFilters[i]);
        }
    }

    internal void TakeOff() => AttachDummyTrans.SetParent(null, keepWorldPose: true);

    private IEnumerator<Wait> etorDecoDrop(float side)
    {
        yield return Wait.NextFrame;

        AttachDummyTrans.SetParent(TheOwnerInChar?.Transform.Parent, keepWorldPose: true);
        TheRigid.Frozen = false;
        TheRigid.AngularVelocity = (EulerAngles(_prevRot) - EulerAngles(AttachDummyTrans.Rotation)).Normalized() * DropSpin;
        TheRigid.Velocity += new Vector3(side * DropSideways, -1, 0).Normalized() * DropSpeed;
    }

    /// <summary>The turns about x, y and z in degrees, as <see cref="Maths.Euler"/> takes them.</summary>
    private static Vector3 EulerAngles(Quaternion q)
    {
        var pitch = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var yaw = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new Vector3(float.RadiansToDegrees(pitch), float.RadiansToDegrees(yaw), float.RadiansToDegrees(roll));
    }
}
