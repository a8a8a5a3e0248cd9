namespace RicochetSpire.Workshop;

/// <summary>A subject that walks through the screens. Together the tours show every text, in its place.</summary>
internal interface IScreenTour : IShotSubject
{
    static IScreenTour[] All => [new JourneyShots(), new PopupShots(), new CoverShots(), new MessageShots()];

    void Walk(IGameAlbum album);

    void IShotSubject.Take(Album album) => Walk(album);
}
