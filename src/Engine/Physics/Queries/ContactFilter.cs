namespace Engine.Physics;

/// <summary>What a query sees. The collision matrix has no say in queries.</summary>
public readonly record struct ContactFilter(int LayerMask, bool IncludeTriggers);
