using Engine.Audio;

namespace Tests.Toolkit;

/// <summary>A bare game with only a sound manager, whose effects are named by their numbers.</summary>
internal sealed class SoundGame : HeadlessGame
{
    public SoundGame()
    {
        AudioClip[] clips =
            [.. Enumerable.Range(0, Constant.AudID_Win + 1).Select(number => new AudioClip($"{number}", () => []))];
        Running.Assets.Catalog.Set(
            Constant.AssetKeySoundManager,
            () => new Template("SoundManager", root => root.Add(new SoundManager { AudioDatas = clips })));
        SoundManager.Initialize();
        RunUntil(() => SoundManager.IsLoaded);
    }

    public SoundManager Sounds => SoundManager.Instance ?? throw new InvalidOperationException("The sounds did not load.");
}
