namespace RicochetSpire.Workshop;

/// <summary>One of the scenes behind <c>--scene</c>, headless, once it has been built.</summary>
internal sealed class TestSceneGame : HeadlessGame
{
    public TestSceneGame(string name)
        : base(new HeadlessSetup { Assets = GameAssets.Create() })
    {
        GameAssets.Launch(Running, TestScenes.KeyOf(name));
        RunFor(1);
    }
}
