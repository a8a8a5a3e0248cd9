using Engine.Audio;

namespace Engine.Platform;

/// <summary>A silent music source that shows what it was handed.</summary>
public sealed class HeadlessMusic : IMusicSource
{
    /// <summary>Every clip that was started, in order.</summary>
    public List<AudioClip> Played { get; } = [];

    public AudioClip? Clip => Played.LastOrDefault();

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public void Play(AudioClip clip) => Played.Add(clip);
}
