using Engine.Rendering;

namespace Engine.UI;

/// <summary>Fades, locks or lets touches through everything on and below its object.</summary>
public sealed class CanvasGroup : Component, IAlphaGroup
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still catch the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
