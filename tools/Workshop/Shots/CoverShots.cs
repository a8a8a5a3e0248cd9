/*
 * Shows the ad and then the review prompt in one game, and closes the ad with back before the
 * review opens.
 */
using Net.Quillon.Service;

namespace RicochetSpire.Workshop;

/// <summary>The built-in ad and the review prompt.</summary>
internal sealed class CoverShots : IShotSubject
{
    public void Take(Album album)
    {
        using var game = new TestGame();
        CoverScreens.ShowAd(0);
        game.RunFor(AdCard.Seconds / 2);
        album.Save(game, "ad");
        // Brings the total to one and a half times AdCard.Seconds.
        game.RunFor(AdCard.Seconds);
        album.Save(game, "ad-earned");
        game.PressBack();
        game.RunFor(1);

        CoverScreens.ShowReview("");
        game.RunFor(1);
        album.Save(game, "review");
    }
}
