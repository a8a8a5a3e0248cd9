using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// The samples of a WAV file, read where they lie. Converting the music beforehand would stall a frame for a tenth of a second
/// and take twice the memory.
/// </summary>
internal sealed class Samples
{
    private const int ChannelsOffset = 22;
    private const int RateOffset = 24;
    private const int BitsOffset = 34;
    private const int ChunkHeaderLength = 8;
    private const int Bits = 16;
    private const float FullScale = 1 << (Bits - 1);

    private readonly byte[] _wave;
    private readonly int _start;
    private readonly int _frameLength;

    /// <exception cref="InvalidDataException">The file is not in the format that the mixer plays.</exception>
    public Samples(string name, byte[] wave)
    {
        _wave = wave;
        _start = wave.AsSpan().IndexOf("data"u8) + ChunkHeaderLength;
        if (_start < BitsOffset + sizeof(short) || WordAt(ChannelsOffset) < 1 || WordAt(BitsOffset) != Bits
            || BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(RateOffset)) != Mixer.SampleRate)
        {
            throw new InvalidDataException($"{name} is not a {Bits}-bit WAV file at {Mixer.SampleRate} Hz.");
        }

        _frameLength = WordAt(ChannelsOffset) * sizeof(short);
        Length = Math.Max(0, wave.Length - _start) / _frameLength;
    }

    public int Length { get; }

    public float Left(int position) => WordAt(_start + position * _frameLength) / FullScale;

    /// <summary>The same as the left side in a mono clip.</summary>
    public float Right(int position) => WordAt(_start + (position + 1) * _frameLength - sizeof(short)) / FullScale;

    private short WordAt(int offset) => BinaryPrimitives.ReadInt16LittleEndian(_wave.AsSpan(offset));
}
