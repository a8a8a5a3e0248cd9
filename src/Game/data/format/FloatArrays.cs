using MessagePack;

namespace RicochetSpire.Data;

/// <summary>The stored form of vectors and colours: an array of 32-bit floats.</summary>
internal static class FloatArrays
{
    public static void WriteFloats(this ref MessagePackWriter writer, params scoped ReadOnlySpan<float> values)
    {
        writer.WriteArrayHeader(values.Length);
        foreach (var value in values)
        {
            writer.Write(value);
        }
    }

    /// <summary>Like a record, the array may be short (the rest is left as it is) or long (the rest is skipped).</summary>
    public static void ReadFloats(this ref MessagePackReader reader, scoped Span<float> values)
    {
        var count = reader.ReadArrayHeader();
        for (var i = 0; i < count; i++)
        {
            if (i < values.Length)
            {
                values[i] = reader.ReadSingle();
            }
            else
            {
                reader.Skip();
            }
        }
    }
}
