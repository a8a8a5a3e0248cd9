namespace RicochetSpire.World;

/// <summary>The stage is won or lost.</summary>
public readonly record struct CheckGameOverAfterMessage(bool IsSuccess) : IWorldMessage;
