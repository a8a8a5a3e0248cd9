namespace Engine.Audio;

/// <summary>The mixer's looping voice.</summary>
internal sealed class MusicSource : IMusicSource
{
    // A change of volume is spread over 20 ms, or it would click.
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private readonly Lock _gate = new();
    private Samples? _samples;
    private int _position;
    private float _gain;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public void Play(AudioClip clip)
    {
        var samples = clip.Read();
        lock (_gate)
        {
            (Clip, _samples, _position, _gain) = (clip, samples, 0, 0);
        }
    }

    public void AddTo(Span<float> stereo)
    {
        lock (_gate)
        {
            if (_samples is not { Length: > 0 })
            {
                return;
            }

            var wantedGain = IsMuted ? 0 : Volume;
            for (var i = 0; i < stereo.Length; i += Mixer.Channels)
            {
                _gain += Math.Clamp(wantedGain - _gain, -GainStep, GainStep);
                stereo[i] += _samples.Left(_position) * _gain;
                stereo[i + 1] += _samples.Right(_position) * _gain;
                _position = (_position + 1) % _samples.Length;
            }
        }
    }
}
