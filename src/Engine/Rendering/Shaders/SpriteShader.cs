using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A program in SkSL that colours a sprite's pixels. It declares <c>uniform shader sprite</c> and <c>uniform half4 tint</c>; any
/// other shader that it declares is the <see cref="DataTexture"/> that was made global under that name.
/// </summary>
public sealed class SpriteShader(string source)
{
    private const string SpriteName = "sprite";

    private readonly Lazy<SKRuntimeEffect> _effect = new(() =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidDataException(errors));

    internal SKShader Bind(SKImage sprite, Color tint)
    {
        var effect = _effect.Value;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var picture = sprite.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
        using var uniforms = new SKRuntimeEffectUniforms(effect) { ["tint"] = new SKColorF(tint.R, tint.G, tint.B, tint.A) };
        using var children = new SKRuntimeEffectChildren(effect);
        foreach (var name in effect.Children)
        {
            children[name] = name == SpriteName ? picture : DataTexture.Global(name)?.Shader;
        }

        return effect.ToShader(uniforms, children);
    }
}
