namespace Engine.Rendering;

/// <summary>
/// One piece of a rig: a flat vector shape on a 3D transform, with an ink outline that is equally thick on screen at every
/// scale. Put a <see cref="SortingGroup"/> on the rig, and its pieces cover each other by depth as it turns.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public required Sprite Shape { get; set; }

    public MeshFacing Facing { get; init; }

    public bool Outlined { get; init; } = true;

    internal override void Draw(Painter painter)
    {
        var world = Transform.LocalToWorld;
        if (Facing == MeshFacing.Round)
        {
            painter.LocalToWorld = TurnedToCamera(world);
        }
        else if (Facing == MeshFacing.Front && world.M33 <= 0)
        {
            return;
        }

        var bounds = Shape.AroundPivot(Shape.Size / Camera.PixelsPerUnit);
        if (Outlined)
        {
            painter.DrawOutlined(Shape, bounds, Color, MeshOutline.Current);
        }
        else
        {
            painter.DrawSprite(Shape, bounds, Color);
        }
    }

    /// <summary>Keeps the shape's up axis as it appears on screen and gives the shape its full width across that axis.</summary>
    private static Matrix3x2 TurnedToCamera(in Matrix4x4 world)
    {
        var up = new Vector2(world.M21, world.M22);
        var width = new Vector3(world.M11, world.M12, world.M13).Length();
        var right = new Vector2(up.Y, -up.X) * (width / MathF.Max(up.Length(), float.Epsilon));
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, world.M41, world.M42);
    }
}
