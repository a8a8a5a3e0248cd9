namespace Engine.Audio;

/// <summary>A decoded clip. The two sides of a mono clip are the same array.</summary>
internal sealed record Samples(float[] Left, float[] Right)
{
    public int Length => Left.Length;
}
