namespace Tests.Rendering;

/// <summary>An empty game to put pictures in and read pixels from.</summary>
internal sealed class Easel : HeadlessGame
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Nothing = Color.Hex(0x0B1026);

    /// <summary>100 pixels square: red on the left, blue on the right.</summary>
    public static readonly Sprite Halves = Sprite.FromShapes(
        "halves", 100, 100, """<rect width="50" height="100" fill="#f00"/><rect x="50" width="50" height="100" fill="#00f"/>""");

    public static SceneObject At(float x = 0, float y = 0, float z = 0, SceneObject? parent = null)
    {
        var placed = new SceneObject("Picture", parent?.Transform);
        placed.Transform.LocalPosition = new Vector3(x, y, z);
        return placed;
    }

    /// <summary>A square of one unit at the origin.</summary>
    public static SpriteRenderer Square(Color color, float z = 0, SceneObject? parent = null) =>
        At(z: z, parent: parent).Add(new SpriteRenderer { Sprite = Sprite.White, Size = Vector2.One, Color = color });

    /// <summary>Checks the colour at a distance in reference pixels from the middle of the screen.</summary>
    public void AssertShows(Color expected, float x = 0, float y = 0)
    {
        var actual = Capture().At(Camera.ScreenSize / 2 + new Vector2(x, y));
        var distance = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B).Length();
        Assert.True(distance < 0.04f, $"Expected {expected} at ({x}, {y}) but saw {actual}.");
    }
}
