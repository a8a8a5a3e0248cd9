using Engine.Audio;

namespace Engine.Platform;

/// <summary>A silent sound pool that remembers what was played.</summary>
public sealed class HeadlessSoundPool : ISoundPool
{
    private readonly List<AudioClip> _clips = [];

    /// <summary>The name of every clip played, in order.</summary>
    public List<string> Played { get; } = [];

    public bool IsPaused { get; private set; }

    public int Load(AudioClip clip)
    {
        _clips.Add(clip);
        return _clips.Count - 1;
    }

    public void Play(int soundId) => Played.Add(_clips[soundId].Name);

    public void PauseAll() => IsPaused = true;

    public void ResumeAll() => IsPaused = false;
}
