namespace Engine.Rendering;

/// <summary>The outline that all meshes of a game share.</summary>
public sealed class MeshOutline
{
    private static readonly GameLocal<MeshOutline> OfGame = new(() => new MeshOutline());

    public static MeshOutline Current => OfGame.Value;

    /// <summary>The thickness in sixes of reference pixels: 0.35 is a line of about two.</summary>
    public float Width { get; set; } = 0.35f;

    internal static Color Ink => Color.Hex(0x0B1026);

    /// <summary>The colour of the line; the ink of the frame and the icons until a game sets its own.</summary>
    public Color Color { get; set; } = Ink;

    internal float WorldWidth => Width * 6 / Camera.PixelsPerUnit;
}
