namespace Net.Quillon.Asset;

/// <summary>Where a keyed instance is made.</summary>
/// <param name="IsWokenNextFrame">
/// Built in one frame and woken in the next, when the load completes: a popup's labels and pictures are made as it wakes, and
/// both in one frame would hold that frame up.
/// </param>
public readonly record struct InstantiationParameters(Transform Parent, bool IsWokenNextFrame = false);
