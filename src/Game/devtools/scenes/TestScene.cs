namespace RicochetSpire.DevTools;

/// <summary>
/// A scene for checking assets outside the game's flow, which therefore has to start the tables and the fonts itself.
/// </summary>
public abstract class TestScene : Component
{
    protected sealed override void OnWake()
    {
        ApplicationManager.Initialize();
        StartRoutine(WaitForData());
    }

    protected abstract void OnDataLoaded();

    private IEnumerator<Wait> WaitForData()
    {
        while (!DataManager.IsLoaded || !SoundManager.IsLoaded || !DataManager.Instance!.BlockTemplateAsset.IsLoadCompleted)
        {
            yield return Wait.NextFrame;
        }

        LocalizeText.LocalizeChanged();
        OnDataLoaded();
    }
}
