namespace Net.Quillon.Runtime;

/// <summary>A stored local pose for each of several transforms, in order.</summary>
public sealed record TransformInfoArr(IReadOnlyList<TransformInfo> TransformInfoInst);
