namespace Net.Quillon.Runtime;

/// <summary>Plays the effects that an object's animations ask for, while it is enabled.</summary>
public sealed class SoundEventController : Component
{
    public void OnEventSFX(int sndID)
    {
        if (Enabled)
        {
            SoundManager.Instance?.PlaySFX(sndID);
        }
    }
}
