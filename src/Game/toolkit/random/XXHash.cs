using System.Buffers.Binary;
using System.IO.Hashing;

namespace Net.Quillon.Randomize;

/// <summary>xxHash32 under one seed. Hashing a counter with it gives a random sequence that can be resumed anywhere.</summary>
public readonly record struct XXHash(int Seed)
{
    /// <summary>Scales a hash into [0, 1].</summary>
    internal const float ToUnit = 1f / (1L << 32);

    public uint GetHash(ReadOnlySpan<byte> bytes) => XxHash32.HashToUInt32(bytes, Seed);

    public uint GetHash(int number)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, number);
        return GetHash(bytes);
    }
}
