namespace RicochetSpire.Workshop;

/// <summary>Where one subject's pictures go.</summary>
internal sealed class Album(string pathPrefix, float scale) : IGameAlbum
{
    /// <summary>Draws the game as it stands into "SUBJECT-NAME.png".</summary>
    public void Save(HeadlessGame game, string name, float after = 0)
    {
        game.RunFor(after);
        Save(name, path => game.SavePng(path, scale));
    }

    /// <summary>Has any other picture drawn into the file of that name.</summary>
    public void Save(string name, Action<string> draw)
    {
        var path = $"{pathPrefix}-{name}.png";
        draw(path);
        Console.WriteLine(path);
    }
}
