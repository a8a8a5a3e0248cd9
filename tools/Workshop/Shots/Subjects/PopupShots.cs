/*
 * Tours the popups of one game, all reached from the same menu. The user is stocked before the
 * menu opens, and then the helpers run in turn. Each must end with the menu free again, because
 * the next begins by pressing a button there. The daily reward comes last and leads to the quit
 * prompt, which is left open.
 */
namespace RicochetSpire.Workshop;

/// <summary>The shops, the equip popup, the daily reward, the settings and the small popups.</summary>
internal sealed class PopupShots : IScreenTour
{
    public void Walk(IGameAlbum album)
    {
        // Gives the gold and stars before the menu is built, so that its pictures show them and
        // Wardrobe has stars to spend.
        using var game = TestGame.InMenu(floorsWon: 12, prepare: user =>
        {
            user.Grant(ShopRewardType.Gold, "", 1500);
            user.Grant(ShopRewardType.Star, "", 12);
            user.Grant(ShopRewardType.Ball, "BAL002", 1);
            user.Service.DailyRewardDay = 2;
        });
        MainShop(album, game);
        Wardrobe(album, game);
        Settings(album, game);
        Help(album, game);

        UIPopup.OpenOverlayPopup<UIDailyRewardPopup>();
        album.Save(game, "daily-closed", after: 0.7f);
        album.Save(game, "daily", after: 1);
        game.PressBack();
        album.Save(game, "daily-claimed", after: 0.6f);
        // The first back leads to the claimed reward, and this second one brings up the quit
        // prompt.
        game.PressBack();
        album.Save(game, "quit", after: 1);
    }

    private static void MainShop(IGameAlbum album, TestGame game)
    {
        var shop = game.Open<UIMainShopPopup>(game.Menu.MainShopBtn);
        album.Save(game, "shop-gold", after: 1);
        game.Press(shop.TabToggles[ShopCategory.Item]);
        album.Save(game, "shop-items", after: 1);
        game.Press(shop.TabToggles[ShopCategory.Ball]);
        // Early enough to catch the tab on its way in; the next picture, at 1.3 seconds, shows it
        // settled.
        album.Save(game, "shop-flying-in", after: 0.3f);
        album.Save(game, "shop-balls", after: 1);
        game.Press(shop.CloseBtn);
        album.Save(game, "shop-left", after: 1.2f);
    }

    private static void Wardrobe(IGameAlbum album, TestGame game)
    {
        var shop = game.Open<UIStarShopPopup>(game.Menu.StarShopBtn);
        album.Save(game, "stars", after: 1);
        game.Press(shop.TabAssetItems[0].BuyBtn);
        album.Save(game, "stars-bought", after: 0.7f);
        game.RunFor(4);
        game.Press(shop.EquipPopupBtn);
        // Must come before the wait for the equip popup, which could run the game past the change
        // from one popup to the other.
        album.Save(game, "stars-handing-over", after: 0.12f);
        var equip = game.Await<UIEquipPopup>();
        // The active type is read after the press, so each picture is named for the tab it shows.
        foreach (var tab in equip.TabAssetItems)
        {
            game.Press(tab.TheToggle);
            album.Save(game, $"equip-{equip.ActivateDecoType}", after: 1);
        }

        game.Press(equip.CloseBtn);
    }

    private static void Settings(IGameAlbum album, TestGame game)
    {
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        album.Save(game, "settings", after: 1);
        game.Press(settings.LanguageBtn);
        album.Save(game, "settings-language", after: 1);
        // Each panel is closed before the next button of the settings is pressed.
        game.Press(settings.TheUILanguageSettingPanel.CloseBtn);
        game.Press(settings.CSBtn);
        album.Save(game, "settings-support", after: 1);
        game.Press(settings.TheUICSPanel.CloseBtn);
        game.Press(settings.SaveBtn);
        album.Save(game, "settings-saved", after: 1);
        game.Press(settings.TheUISaveLoadPanel.ConfirmBtn);
        game.Press(settings.LoadBtn);
        album.Save(game, "settings-load", after: 1);
        game.Press(settings.TheUISaveLoadPanel.CloseBtn);
        game.Press(settings.CloseBtn);
    }

    private static void Help(IGameAlbum album, TestGame game)
    {
        const float NotchesPerPage = 8.5f;
        var settings = game.Open<UISettingPopup>(game.Menu.SettingBtn);
        var list = game.Open<UIHelpPopup>(settings.HelpBtn).TheScrollRect;
        album.Save(game, "help-1", after: 1);
        // Page 1 is already drawn, so the count starts at 2. The loop stops within one unit of the
        // end, so a tiny remainder of the scroll adds no page; a list that fits on one page adds
        // none either.
        for (var page = 2; list.Offset < list.MaxOffset - 1; page++)
        {
            game.TurnWheel(list, -NotchesPerPage);
            album.Save(game, $"help-{page}", after: 1);
        }

        // Once for the help and once for the settings beneath it.
        game.PressBack();
        game.PressBack();
    }
}
