namespace RicochetSpire.Workshop;

/// <summary>One subject of <c>./dev shots</c>. A class is found by itself: <c>CoverShots</c> is the subject "cover".</summary>
internal interface IShotSubject
{
    void Take(Album album);
}
