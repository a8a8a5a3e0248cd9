namespace Engine.Physics;

/// <summary>The motions that a step leaves out. A frozen body can still be placed by hand.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
