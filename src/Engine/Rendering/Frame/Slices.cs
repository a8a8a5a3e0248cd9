namespace Engine.Rendering;

/// <summary>The four cuts along one axis of a nine-slice picture, where they are drawn and where they lie in the image.</summary>
internal readonly record struct Slices(Vector4 Local, Vector4 Pixels)
{
    public static Slices Of(
        float start, float length, float near, float far, float artLength, float unitsPerPixel, int imageLength)
    {
        var unit = near + far > 0 ? MathF.Min(unitsPerPixel, length / (near + far)) : 0;
        var scale = imageLength / artLength;
        return new Slices(
            new Vector4(start, start + near * unit, start + length - far * unit, start + length),
            new Vector4(0, near * scale, imageLength - far * scale, imageLength));
    }

    /// <summary>A single slice, out of an image that starts at <paramref name="imageStart"/>.</summary>
    public static Slices Part(float from, float to, float imageStart, float pixelsPerUnit)
    {
        var cuts = new Vector4(from, from, to, to);
        return new Slices(cuts, (cuts - new Vector4(imageStart)) * pixelsPerUnit);
    }
}
