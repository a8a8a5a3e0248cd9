namespace Engine.Audio;

/// <summary>Loops one piece of music. Muted music runs on unheard.</summary>
public interface IMusicSource
{
    /// <summary>What is playing, or null before the first <see cref="Play"/>.</summary>
    AudioClip? Clip { get; }

    float Volume { get; set; }

    bool IsMuted { get; set; }

    /// <summary>Starts a clip from its beginning, while the one that was playing fades away.</summary>
    void Play(AudioClip clip);
}
