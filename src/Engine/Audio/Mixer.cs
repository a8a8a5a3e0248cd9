namespace Engine.Audio;

/// <summary>Sums the sound effects and the music for an audio device, which may ask from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Levels up to here pass unchanged; louder ones are bent towards full scale, so a pile of hits never crackles.
    private const float LimiterKnee = 0.7f;
    private const float LimiterRoom = 1 - LimiterKnee;

    private readonly SoundPool _sounds = new();
    private readonly MusicSource _music = new();

    public ISoundPool Sounds => _sounds;

    public IMusicSource Music => _music;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        _sounds.AddTo(stereo);
        _music.AddTo(stereo);
        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + LimiterRoom * MathF.Tanh(excess / LimiterRoom), sample);
    }
}
