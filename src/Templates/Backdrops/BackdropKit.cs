namespace RicochetSpire.Templates;

/// <summary>
/// The things that move in a backdrop. They keep real time: neither a pause nor a hurried volley changes the weather.
/// </summary>
internal static class BackdropKit
{
    private const float SkyWidth = 7.2f;

    /// <summary>So far from the middle, anything that drifts is out of sight.</summary>
    private const float OutOfSight = 5.2f;

    /// <summary>A picture from art/backdrops.</summary>
    public static SceneObject Piece(this SceneObject root, string art, float x, float y, float scale = 1, Color? tint = null)
    {
        var piece = root.Child(art, new Vector2(x, y));
        piece.Transform.LocalScale = new Vector3(scale);
        piece.Add(new SpriteRenderer
        {
            Sprite = Sprite.Named($"backdrops/{art}"),
            Color = tint ?? Color.White,
            SortingOrder = FieldOrder.BackdropLife,
        });
        return piece;
    }

    public static SceneObject Light(this SceneObject root, float x, float y, float size, Color color) =>
        root.Child("Light", new Vector2(x, y)).Glow(color, size, FieldOrder.BackdropLife).SceneObject;

    /// <summary>Crosses the sky from left to right, again and again.</summary>
    /// <param name="start">How much of the first crossing is already behind it.</param>
    public static void Drifting(this SceneObject piece, float seconds, float start)
    {
        var x = float.Lerp(-OutOfSight, OutOfSight, start);
        var leaves = (1 - start) * seconds;
        piece.Looping(new Clip("Idle", seconds, loops: true).Key(
            "", Property.X, (0, x), (leaves, OutOfSight, Ease.Linear), (leaves, -OutOfSight), (seconds, x, Ease.Linear)));
    }

    public static void Turning(this SceneObject piece, float seconds) =>
        piece.Looping(Clips.Spin("", seconds));

    /// <summary>Rises and sinks by a height, leaning by some degrees.</summary>
    public static void Floating(this SceneObject piece, float seconds, float height, float lean) =>
        piece.Looping(Clips.ToAndFro("", Property.Y, -height, height, seconds)
            .Key("", Property.Angle, (0, lean), (seconds / 2, -lean), (seconds, lean)));

    /// <summary>Fades to a share of its opacity and back.</summary>
    public static void Glowing(this SceneObject piece, float seconds, float dimmest)
    {
        var full = piece.Get<Renderer>().Alpha;
        piece.Looping(Clips.ToAndFro("", Property.Alpha, full, full * dimmest, seconds));
    }

    /// <summary>Stars that flare up here and there between two heights.</summary>
    public static void TwinklingStars(this SceneObject root, float from, float to) =>
        root.Child("Stars", new Vector2(0, (from + to) / 2)).Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Area = new Vector2(SkyWidth, to - from),
            Rate = 3,
            Life = (1.6f, 3),
            Size = (0.08f, 0.18f),
            FadeIn = 0.5f,
            FadeOut = 0.5f,
            Loop = true,
            UseRealTime = true,
            FollowsEmitter = true,
            SortingOrder = FieldOrder.BackdropLife,
        });

    /// <summary>Small, slow flakes, which no one could take for balls.</summary>
    public static void Snowfall(this SceneObject root, float height) =>
        root.Child("Snow", new Vector2(0, height / 2)).Add(new ParticleEmitter
        {
            Color = Color.White.WithAlpha(0.7f),
            Area = new Vector2(SkyWidth, height),
            Rate = 12,
            Life = (3, 5),
            Size = (0.03f, 0.065f),
            Speed = (0.3f, 0.6f),
            Direction = (240, 270),
            FadeIn = 0.25f,
            Loop = true,
            UseRealTime = true,
            FollowsEmitter = true,
            SortingOrder = FieldOrder.BackdropLife,
        });

    public static void Meteors(this SceneObject root, float height) =>
        root.Child("Meteors", new Vector2(1, height)).Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("backdrops/meteor"),
            Area = new Vector2(SkyWidth, 4),
            Rate = 0.4f,
            Life = (0.7f, 1.1f),
            Size = (0.9f, 1.6f),
            Speed = (3, 4.5f),
            Direction = (210, 220),
            AlignsToFlight = true,
            FadeIn = 0.3f,
            FadeOut = 0.6f,
            Loop = true,
            UseRealTime = true,
            FollowsEmitter = true,
            SortingOrder = FieldOrder.BackdropLife,
        });

    private static void Looping(this SceneObject piece, Clip clip) =>
        piece.Add(new Animator(clip.Alone()) { UsesRealTime = true });
}
