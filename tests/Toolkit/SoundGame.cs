namespace Tests.Toolkit;

/// <summary>A bare game with only a sound manager, whose effects are named by their numbers.</summary>
internal sealed class SoundGame : HeadlessGame
{
    public SoundGame()
    {
        string[] files = [.. Enumerable.Range(0, Constant.AudID_Win + 1).Select(number => $"{number}")];
        Running.Assets.Catalog.Set(
            Constant.AssetKeySoundManager,
            () => new Template("SoundManager", root => root.Add(new SoundManager { ADR_AudiosPath = files })));
        SoundManager.Initialize();
        RunUntil(() => SoundManager.IsLoaded);
    }

    public SoundManager Sounds => SoundManager.Instance ?? throw new InvalidOperationException("The sounds did not load.");
}
