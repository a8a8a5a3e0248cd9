namespace Net.Quillon.Runtime;

/// <summary>
/// A source of the sound manager's effects. The effects themselves sound through the sound pool, so its mute flag is the
/// effect setting that every play looks at.
/// </summary>
public sealed class EffectSource
{
    public bool IsMuted { get; set; }

    public bool IsLooping { get; set; }

    public AudioClip? Clip { get; set; }
}
