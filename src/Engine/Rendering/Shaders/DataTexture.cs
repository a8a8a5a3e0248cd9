using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Pixels made at run time for shaders to read: 8-bit RGBA, unfiltered and clamped, with row 0 first.</summary>
public sealed class DataTexture(int width, int height)
{
    public const int BytesPerPixel = 4;

    private static readonly GameLocal<Dictionary<string, DataTexture>> Globals = new(() => []);

    internal SKShader? Shader { get; private set; }

    /// <summary>Lets every <see cref="SpriteShader"/> of the game read this texture by a name.</summary>
    public void MakeGlobal(string name) => Globals.Value[name] = this;

    public void Upload(ReadOnlySpan<byte> rgba)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, rgba);
        Shader?.Dispose();
        Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    internal static DataTexture? Global(string name) => Globals.Value.GetValueOrDefault(name);
}
