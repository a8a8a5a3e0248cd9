/*
 * Plays short sounds once each, adding them to the buffer that the caller passes. Load keeps the
 * samples and returns their index, which Play takes to start a new voice, so one sound can overlap
 * itself. AddTo advances the voices and drops those that have ended; one lock guards both lists.
 */
namespace Engine.Audio;

/// <summary>The mixer's voices for sound effects.</summary>
internal sealed class SoundPool : ISoundPool
{
    public const int VoiceCount = 16;

    private readonly Lock _gate = new();
    private readonly List<Samples> _sounds = [];

    // Oldest first.
    private readonly List<Voice> _voices = new(VoiceCount);

    public int Load(AudioClip clip)
    {
        var samples = clip.Read();
        lock (_gate)
        {
            _sounds.Add(samples);
            return _sounds.Count - 1;
        }
    }

    public void Play(int soundId)
    {
        lock (_gate)
        {
            // Made before the oldest voice is dropped, so an unknown id throws without cutting off
            // a sound.
            var voice = new Voice(_sounds[soundId]);
            if (_voices.Count == VoiceCount)
            {
                // Paused voices count towards the limit too and can be the ones dropped.
                _voices.RemoveAt(0);
            }

            _voices.Add(voice);
        }
    }

    /// <summary>
    /// Affects the voices present now; one played afterwards starts unpaused.
    /// </summary>
    public void PauseAll() => SetPaused(true);

    public void ResumeAll() => SetPaused(false);

    public void AddTo(Span<float> stereo)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(stereo);
            }

            _voices.RemoveAll(voice => voice.HasEnded);
        }
    }

    private void SetPaused(bool paused)
    {
        lock (_gate)
        {
            _voices.ForEach(voice => voice.IsPaused = paused);
        }
    }

    private sealed class Voice(Samples samples)
    {
        private int _position;

        public bool IsPaused { get; set; }

        public bool HasEnded => _position == samples.Length;

        public void AddTo(Span<float> stereo)
        {
            // The position moves on after both sides are read, and stays put while paused, so the
            // voice resumes where it stopped.
            for (var i = 0; i < stereo.Length && !IsPaused && !HasEnded; i += Mixer.Channels, _position++)
            {
                stereo[i] += samples.Left(_position);
                stereo[i + 1] += samples.Right(_position);
            }
        }
    }
}
