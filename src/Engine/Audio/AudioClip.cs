namespace Engine.Audio;

/// <summary>A sound as it is packed: a 16-bit WAV file, mono or stereo, at the mixer's sample rate.</summary>
/// <remarks>Only a mixer reads it, so a headless game pays nothing for its sounds.</remarks>
public sealed class AudioClip(string name, Func<byte[]> readWave)
{
    public string Name => name;

    /// <summary>The clip in the content's file "sound/NAME.wav".</summary>
    public static AudioClip Named(string name) =>
        new(name, () => RunningGame.Current.Assets.Catalog.Content.ReadBytes($"sound/{name}.wav"));

    /// <summary>How long the clip sounds. Reading it reads the file.</summary>
    public float Seconds => Read().Length / (float)Mixer.SampleRate;

    internal Samples Read() => new(name, readWave());
}
