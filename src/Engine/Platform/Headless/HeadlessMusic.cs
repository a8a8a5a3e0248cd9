using Engine.Audio;

namespace Engine.Platform;

/// <summary>A silent music source that shows what it was handed.</summary>
public sealed class HeadlessMusic : IMusicSource
{
    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    public void Play(AudioClip clip) => Clip = clip;
}
