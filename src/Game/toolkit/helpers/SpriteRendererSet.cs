using System.Collections;

namespace Net.Quillon.Runtime;

/// <summary>The sprites of one object, each of which takes its own rendering-layer index from a running count.</summary>
public sealed class SpriteRendererSet : IReadOnlyList<SpriteRenderer>
{
    public SpriteRenderer? Root { get; init; }

    public required IReadOnlyList<SpriteRenderer> SprRenderers { get; init; }

    /// <summary>One entry for each sprite, made by <see cref="InitSprRenderers"/>.</summary>
    public int[] ParameterIndexArr { get; private set; } = [];

    public int Count => SprRenderers.Count;

    public SpriteRenderer this[int index] => SprRenderers[index];

    /// <param name="indexSource">Called once for each sprite, in order: its next value is that sprite's index.</param>
    public void InitSprRenderers(Func<uint> indexSource)
    {
        ParameterIndexArr = new int[SprRenderers.Count];
        for (var i = 0; i < SprRenderers.Count; i++)
        {
            SprRenderers[i].RenderingLayerMask = indexSource();
        }
    }

    public IEnumerator<SpriteRenderer> GetEnumerator() => SprRenderers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
