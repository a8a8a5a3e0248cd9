namespace Engine.Audio;

/// <summary>Plays short sounds, sixteen at a time; a seventeenth takes the place of the oldest. Safe on any thread.</summary>
public interface ISoundPool
{
    /// <summary>Makes a clip ready and returns the id to play it by.</summary>
    int Load(AudioClip clip);

    void Play(int soundId);

    /// <summary>Holds the sounds that are playing now. Sounds started later are heard.</summary>
    void PauseAll();

    void ResumeAll();
}
