namespace RicochetSpire.Workshop;

/// <summary>The scenes behind <c>--scene</c>.</summary>
internal sealed class TestSceneShots : IShotSubject
{
    public void Take(Album album)
    {
        foreach (var name in TestScenes.Names)
        {
            using var game = new HeadlessGame(new HeadlessSetup { Assets = GameAssets.Create(GameAssets.BuiltContentDirectory) });
            GameAssets.Launch(game.Running, TestScenes.KeyOf(name));
            game.RunFor(1);
            album.Save(game, name);
        }
    }
}
