/*
 * Walks through the ads and then the review prompt in one game. Back closes each ad, and a second
 * of game time passes before the next screen opens.
 */
using Net.Quillon.Service;

namespace RicochetSpire.Workshop;

/// <summary>The built-in ad and the review prompt.</summary>
internal sealed class CoverShots : IScreenTour
{
    public void Walk(IGameAlbum album)
    {
        using var game = new TestGame();
        CoverScreens.ShowAd(0);
        album.Save(game, "ad", after: AdCard.Seconds / 2);
        album.Save(game, "ad-earned", after: AdCard.Seconds);
        game.PressBack();
        game.RunFor(1);

        // Ad 0 is already drawn, so number 1 becomes "ad-tip-2".
        for (var number = 1; number < CoverScreens.TipCount; number++)
        {
            CoverScreens.ShowAd(number);
            album.Save(game, $"ad-tip-{number + 1}", after: 1);
            game.PressBack();
            game.RunFor(1);
        }

        CoverScreens.ShowReview("");
        album.Save(game, "review", after: 1);
    }
}
