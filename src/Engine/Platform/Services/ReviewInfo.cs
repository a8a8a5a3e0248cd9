namespace Engine.Platform;

/// <summary>The store's leave to show its review prompt once.</summary>
public sealed record ReviewInfo(string ListingUrl);
