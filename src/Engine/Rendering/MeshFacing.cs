namespace Engine.Rendering;

/// <summary>What a flat shape stands for, and so how it looks when its bone turns away from the camera.</summary>
public enum MeshFacing
{
    /// <summary>A body that is round about its up axis (a head, a limb): as wide from every side.</summary>
    Round,

    /// <summary>A sheet (a cape, a blade): it narrows as it turns and shows mirrored from behind.</summary>
    Flat,

    /// <summary>A mark on a surface (an eye, a badge): it narrows as it turns and is hidden from behind.</summary>
    Front,
}
