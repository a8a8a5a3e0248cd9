namespace Engine.Platform;

/// <summary>What a load asks the network for. The game asks for any ad: no targeting and no extras.</summary>
public sealed record AdRequest;
