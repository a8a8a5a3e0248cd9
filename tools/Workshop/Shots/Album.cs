namespace RicochetSpire.Workshop;

/// <summary>Where one subject's pictures go.</summary>
internal sealed class Album(string pathPrefix, float scale)
{
    /// <summary>Draws the game as it stands into "SUBJECT-NAME.png".</summary>
    public void Save(HeadlessGame game, string name)
    {
        var path = $"{pathPrefix}-{name}.png";
        game.SavePng(path, scale);
        Console.WriteLine(path);
    }
}
