namespace RicochetSpire.DevTools;

/// <summary>
/// Shows that a shader can take each object's colour from one shared texture: a sprite's own colour only says which row to read.
/// </summary>
public sealed class TestColorShader : Component
{
    public const string TextureName = "_UnifiedTex";

    private const int SpriteCount = 256;
    private const int Columns = 12;
    private const float Pitch = 0.6f;
    private const int TextureWidth = 4;
    private const int TextureHeight = 1024;
    private const int RowBytes = TextureWidth * DataTexture.BytesPerPixel;

    private static readonly Vector2 FirstPosition = new(-3.6f + 0.25f, -6.4f + 0.25f);

    public required Template SpriteTemplate { get; init; }

    /// <summary>Colours that the scene gives the test to hand; the sprites take theirs from their indices instead.</summary>
    public Color[] SpriteColors { get; init; } = [];

    /// <summary>Sprite i reads row i of the texture.</summary>
    public SpriteRenderer[] TheSpriteRenderers { get; } = new SpriteRenderer[SpriteCount];

    private DataTexture GlobalTexture { get; } = new(TextureWidth, TextureHeight);

    private byte[] GlobalTextureBuf { get; } = new byte[RowBytes * TextureHeight];

    protected override void OnFirstFrame()
    {
        GlobalTexture.MakeGlobal(TextureName);
        for (var i = 0; i < SpriteCount; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var sprite = TheSpriteRenderers[i] = SpriteTemplate.Instantiate(Transform).Get<SpriteRenderer>();
            sprite.Transform.LocalPosition = (FirstPosition + new Vector2(column, row) * Pitch).WithZ(0);
            sprite.Color = new Color(i % 256 / 255f, i / 256 % 256 / 255f, 1, 1);
        }
    }

    protected override void OnAfterFrame()
    {
        var random = SceneObject.Game.Random;
        var color = Color.Hsv(
            random.NextSingle(), float.Lerp(0.5f, 0.8f, random.NextSingle()), float.Lerp(0.7f, 1, random.NextSingle()));
        for (var row = 0; row < SpriteCount; row++)
        {
            ReadOnlySpan<byte> pixel = [(byte)(color.R * row), (byte)(color.G * row), (byte)(color.B * row), byte.MaxValue];
            pixel.CopyTo(GlobalTextureBuf.AsSpan(row * RowBytes));
        }

        GlobalTexture.Upload(GlobalTextureBuf);
    }
}
