/*
 * Builds the star shop inside a Showroom: four offer rows on the shelf, the currency counters, and
 * the button that leads to the equip popup. Offer makes each row blank and returns its parts,
 * which UIStarShopPopup gets in order from top to bottom.
 */
namespace RicochetSpire.Templates;

/// <summary>The star shop: four offers under the character.</summary>
internal static class StarShopTemplate
{
    private const int RowCount = 4;
    private const float RowHeight = 128;
    private const float RowPitch = RowHeight + 8;
    private const float IconSize = 104;

    /// <summary>
    /// One controller serves all the rows, because the empty path means the row that plays it and Y
    /// counts from that row's own place. A row rises by half a pitch, 68, as it fades in.
    /// </summary>
    private static readonly AnimatorController RowMotion = new(
        new AnimatorState("Idle"),
        new AnimatorState(new Clip("Open", 0.3f)
            .Key("", Property.Y, (0, -RowPitch / 2), (0.3f, 0, Ease.OutBack))
            .Key("", Property.Alpha, (0, 0), (0.15f, 1))));

    public static Template Template { get; } = Kit.Template(nameof(UIStarShopPopup), root =>
    {
        var room = new Showroom(root, "STAR_SHOP_TITLE", Theme.Gold);
        // The counters hang on the root and not on the room's header, so they stay put while the
        // header slides.
        root.Add(new UIStarShopPopup
        {
            TheCurrencyTextManager = root.Counters(out var gold, out var stars, out var items),
            GoldCurrency = gold,
            StarCurrency = stars,
            ItemCurrency = items,
            CloseBtn = room.Header.ScreenCloseButton(),
            CharRefPoint = room.Ground,
            TabAssetItems = [.. Enumerable.Range(0, RowCount).Select(index => Offer(room.Shelf, index))],
            EquipPopupBtn = room.HandOverButton("helmet", "MENU_EQUIP"),
        });
    });

    private static UIStarShopPopup.ListItemAsset Offer(UIRect shelf, int index)
    {
        // The centres lie at 96, 232, 368 and 504 below the shelf's top. The last row ends at 568,
        // and the hand-over button begins at 590, so a fifth row would not fit.
        var card = shelf.Plate("ui/card", 672, RowHeight).Pin(Anchor.Top, 0, -96 - index * RowPitch).Rect;
        // The alpha keys of RowMotion act on this group.
        card.Add(new CanvasGroup());
        var showcase = card.Halo(150, Theme.Sky.WithAlpha(0.5f)).Pin(Anchor.Left, 78, 3).Rect;
        return new UIStarShopPopup.ListItemAsset(
            TheAnimator: card.Playing(RowMotion).SceneObject.Get<Animator>(),
            RewardIconShadow: showcase.IconShadow(IconSize).At(3, -5),
            RewardIcon: showcase.Picture(sprite: null, IconSize, IconSize),
            RewardText: card.Box("Quantity", 200, 46).At(-76, -19).Quantity(36),
            DescTextLoc: card.Caption("", 31, 300, 46).Aligned(TextAlignment.Left).At(-28, 26),
            BuyBtn: card.PriceButton("star", 164, 86, out var price).Pin(Anchor.Right, -102, 2),
            BtnText: price);
    }
}
