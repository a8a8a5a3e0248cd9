namespace Engine.Rendering;

/// <summary>The coarsest key of the drawing order: a later layer covers an earlier one.</summary>
public enum SortingLayer
{
    Default,
    UI,
    UIOver,
}
