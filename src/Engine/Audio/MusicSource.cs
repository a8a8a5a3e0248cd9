/*
 * Mixes one looping clip into a stereo buffer while earlier clips fade out beneath it. Play moves
 * the current loop to the fading list and starts the new one at gain zero, so the two cross-fade.
 * AddTo adds to what the buffer already holds, and both methods take the same lock because they
 * change the same loops.
 */
namespace Engine.Audio;

/// <summary>The mixer's looping voice.</summary>
internal sealed class MusicSource : IMusicSource
{
    // A change of volume is spread over 20 ms, or it would click.
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);
    private const float FadeOutStep = 1 / (0.8f * Mixer.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Loop> _fading = [];
    private Loop? _playing;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public void Play(AudioClip clip)
    {
        var samples = clip.Read();
        lock (_gate)
        {
            if (_playing is not null)
            {
                // It fades from the gain it has reached: at 0.5 it is silent after 0.4 s, not 0.8
                // s.
                _fading.Add(_playing);
            }

            (Clip, _playing) = (clip, samples.Length > 0 ? new Loop(samples) : null);
        }
    }

    public void AddTo(Span<float> stereo)
    {
        lock (_gate)
        {
            _playing?.AddTo(stereo, IsMuted ? 0 : Volume, GainStep);
            foreach (var loop in _fading)
            {
                loop.AddTo(stereo, wantedGain: 0, FadeOutStep);
            }

            // The clamp in the loop lets the last step land exactly on zero, so this comparison
            // needs no tolerance.
            _fading.RemoveAll(loop => loop.Gain == 0);
        }
    }

    private sealed class Loop(Samples samples)
    {
        private int _position;

        public float Gain { get; private set; }

        public void AddTo(Span<float> stereo, float wantedGain, float gainStep)
        {
            for (var i = 0; i < stereo.Length; i += Mixer.Channels)
            {
                Gain += Math.Clamp(wantedGain - Gain, -gainStep, gainStep);
                stereo[i] += samples.Left(_position) * Gain;
                stereo[i + 1] += samples.Right(_position) * Gain;
                // Wraps to the start after the last sample; a length of zero would divide by zero
                // here, which is why Play makes no loop for an empty clip.
                _position = (_position + 1) % samples.Length;
            }
        }
    }
}
