namespace Engine.Rendering;

/// <summary>
/// An orthographic view of the world, centred on its object. Screen points are reference pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100;

    private static readonly GameLocal<List<Camera>> Active = new(() => []);

    /// <summary>The size of the screen in reference pixels, whatever the size of the window.</summary>
    public static Vector2 ScreenSize => new(720, 1280);

    /// <summary>The camera that the frame is drawn with: the one enabled last.</summary>
    public static Camera? Main => Active.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    /// <summary>Maps the world to the screen through the main camera, or through a default one at the origin.</summary>
    internal static Matrix3x2 MainView => Main?.View ?? ViewOf(Vector2.Zero, DefaultSize);

    private static float DefaultSize => ScreenSize.Y / 2 / PixelsPerUnit;

    private Matrix3x2 View => ViewOf(Transform.Position2D, OrthographicSize);

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorldPoint(Vector2 screen) =>
        Transform.Position2D + (screen - ScreenSize / 2) * (2 * OrthographicSize / ScreenSize.Y);

    protected override void OnEnabled() => Active.Value.Add(this);

    protected override void OnDisabled() => Active.Value.Remove(this);

    private static Matrix3x2 ViewOf(Vector2 center, float size) =>
        Matrix3x2.CreateTranslation(-center)
        * Matrix3x2.CreateScale(ScreenSize.Y / 2 / size)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);
}
