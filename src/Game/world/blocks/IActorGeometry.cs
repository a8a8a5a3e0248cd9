namespace RicochetSpire.World;

/// <summary>A body whose flat faces a ball can ask for, in order to bounce off a seam as off one face.</summary>
public interface IActorGeometry
{
    /// <summary>The corners of the outline, in the body's own space; edge k runs from corner k to the next.</summary>
    Vector2[] GeometryVertices { get; }

    /// <summary>The outward normal of each edge, in the body's own space.</summary>
    Vector2[] GeometryNormals { get; }
}
