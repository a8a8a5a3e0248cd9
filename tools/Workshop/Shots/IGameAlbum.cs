namespace RicochetSpire.Workshop;

/// <summary>Whoever looks at a game at the stops of a tour.</summary>
internal interface IGameAlbum
{
    /// <param name="after">Seconds for which the game runs on first.</param>
    void Save(HeadlessGame game, string name, float after = 0);
}
