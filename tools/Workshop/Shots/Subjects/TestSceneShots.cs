/*
 * Opens each test scene in a game of its own and draws it without running on first.
 */
namespace RicochetSpire.Workshop;

/// <summary>The scenes behind <c>--scene</c>.</summary>
internal sealed class TestSceneShots : IShotSubject
{
    public void Take(Album album)
    {
        foreach (var name in TestScenes.Names)
        {
            using var game = new TestSceneGame(name);
            album.Save(game, name);
        }
    }
}
