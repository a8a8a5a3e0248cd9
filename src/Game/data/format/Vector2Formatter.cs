/*
 * Converts vectors for Documents, with FloatArrays doing the array work in both directions.
 */
using MessagePack;
using MessagePack.Formatters;

namespace RicochetSpire.Data;

/// <summary>Stores a <see cref="Vector2"/> as [x, y].</summary>
internal sealed class Vector2Formatter : IMessagePackFormatter<Vector2>
{
    public void Serialize(ref MessagePackWriter writer, Vector2 value, MessagePackSerializerOptions options) =>
        writer.WriteFloats(value.X, value.Y);

    public Vector2 Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // ReadFloats overwrites only what the document supplies: [3] gives (3, 0), and [3, 4, 5]
        // gives (3, 4).
        Span<float> parts = [0, 0];
        reader.ReadFloats(parts);
        return new Vector2(parts[0], parts[1]);
    }
}
