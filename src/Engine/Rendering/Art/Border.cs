namespace Engine.Rendering;

/// <summary>The margins of a sprite, in its pixels, that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
