namespace Engine.Physics;

/// <summary>Whether contacts move a body.</summary>
public enum BodyType
{
    /// <summary>Bounces off solid colliders and is pushed by them.</summary>
    Dynamic,

    /// <summary>Moves by its own velocity alone; pushes dynamic bodies aside.</summary>
    Kinematic,
}
