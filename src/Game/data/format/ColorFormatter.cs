/*
 * Documents puts this formatter ahead of the standard resolver, which makes it handle the colours
 * inside records.
 */
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>Stores a <see cref="Color"/> as [red, green, blue, alpha].</summary>
internal sealed class ColorFormatter : IMessagePackFormatter<Color>
{
    public void Serialize(ref MessagePackWriter writer, Color value, MessagePackSerializerOptions options) =>
        writer.WriteFloats(value.R, value.G, value.B, value.A);

    public Color Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // These zeros stand in for missing channels: [1, 0.5] reads as red 1, green 0.5, blue 0
        // and alpha 0.
        Span<float> parts = [0, 0, 0, 0];
        reader.ReadFloats(parts);
        return new Color(parts[0], parts[1], parts[2], parts[3]);
    }
}
