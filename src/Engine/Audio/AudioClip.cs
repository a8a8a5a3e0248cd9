using NWaves.Audio;

namespace Engine.Audio;

/// <summary>A sound as it is packed: a 16-bit WAV file, mono or stereo, at the mixer's sample rate.</summary>
/// <remarks>Only a mixer decodes it, so a headless game pays nothing for its sounds.</remarks>
public sealed class AudioClip(string name, byte[] wave)
{
    public string Name => name;

    internal Samples Decode()
    {
        var file = new WaveFile(new MemoryStream(wave));
        if (file.WaveFmt.SamplingRate != Mixer.SampleRate)
        {
            throw new InvalidDataException($"{name} is sampled at {file.WaveFmt.SamplingRate} Hz, not {Mixer.SampleRate} Hz.");
        }

        return new Samples(file.Signals[0].Samples, file.Signals[^1].Samples);
    }
}
