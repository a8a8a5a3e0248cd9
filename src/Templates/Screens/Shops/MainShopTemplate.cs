/*
 * Builds the main shop's frame and its motion, and joins them to the lists from the other half of
 * the class. The builder goes from back to front: background, lists, tabs with the bag drawer,
 * then the header. The heights declared here place the bars, set how far they slide and bound the
 * lists, so changing one moves all of these together. UIMainShopPopup receives the finished parts.
 */
namespace RicochetSpire.Templates;

/// <summary>The main shop: counters and a ribbon above, the tabs below, and between them one list at a time.</summary>
internal static partial class MainShopTemplate
{
    private const string Header = "Header";
    private const string Tabs = "Tabs";
    private const string Bag = "Bag";
    private const float HeaderHeight = 176;
    private const float TabsHeight = 132;
    private const float BagHeight = 124;

    /// <summary>
    /// An empty path means the root, whose alpha needs the CanvasGroup that the builder adds. Y is
    /// an offset from where a part was placed, so 0 is its resting position. The bag has its own
    /// layer, which lets the drawer follow the chosen tab whatever the base layer does; its clips
    /// have no length, so the slide comes from Fade.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        AnimatorLayer.Base(
            new AnimatorState(new Clip("Open", 0.3f)
                .Key("", Property.Alpha, (0, 0), (0.1f, 1))
                .Key(Header, Property.Y, (0, HeaderHeight), (0.26f, 0, Ease.OutCubic))
                .Key("Ribbon", Property.Scale, (0, 0.6f), (0.3f, 1, Ease.OutBack))
                .Key(Tabs, Property.Y, (0, -TabsHeight), (0.3f, 0, Ease.OutBack))),
            new AnimatorState(new Clip("Close", 0.2f)
                .Key("", Property.Alpha, (0, 1), (0.2f, 0))
                .Key(Header, Property.Y, (0, 0), (0.2f, HeaderHeight, Ease.InQuad))
                .Key(Tabs, Property.Y, (0, 0), (0.2f, -TabsHeight, Ease.InQuad)))
            { Next = PopupMotion.Closed },
            PopupMotion.Gone()),
        new AnimatorLayer(
            Bag,
            new AnimatorState(new Clip("TabDefault", 0).Hold(Bag, Property.Y, -BagHeight).Hold(Bag, Property.Alpha, 0))
            { Fade = 0.15f },
            new AnimatorState(new Clip("TabItem", 0).Hold(Bag, Property.Y, 0)) { Fade = 0.2f }));

    public static Template Template { get; } = Kit.Template(nameof(UIMainShopPopup), root =>
    {
        root.Add(new CanvasGroup());
        root.Playing(Motion).Add(new HitArea());
        root.Plate("ui/night", 0, 0).Rect.Fill();

        // Added before the tabs and the header, so cards that scroll or fly past the edges pass
        // behind the bars.
        var lists = root.Layer("Lists");
        var tabs = root.BottomSheet(Tabs, TabsHeight);
        // The slots come first because ItemList takes them as an argument below.
        var bag = BagSlots(tabs);
        var tabToggles = TabToggles(tabs);

        var header = root.Plate("ui/bar_top", Camera.ScreenSize.X, HeaderHeight).Named(Header).Rect;
        header.Pin(Anchor.Top, 0, -HeaderHeight / 2);
        header.Ribbon("MENU_SHOP", 440, 100).Pin(Anchor.Bottom, 0, 22);
        // Counters must stay the first of these members, since it hands out the three counters
        // that the next ones read.
        root.Add(new UIMainShopPopup
        {
            TheCurrencyTextManager = header.Counters(out var goldCounter, out var starCounter, out var itemCounter),
            GoldCurrency = goldCounter,
            StarCurrency = starCounter,
            ItemCurrency = itemCounter,
            CloseBtn = header.ScreenCloseButton(),
            TabToggles = tabToggles,
            TheGoldListAsset = GoldList(lists),
            TheItemListAsset = ItemList(lists, bag),
            TheBallListAsset = BallList(lists),
            BallFrameNone = Sprite.Named("ui/card"),
            BallFrameOwn = Sprite.Named("ui/card_owned"),
            BallFrameUsing = Sprite.Named("ui/card_gold"),
        });
    });

    private static Dictionary<ShopCategory, Toggle> TabToggles(UIRect bar)
    {
        const float Width = 220;
        // One group for the three tabs links them as alternatives. They take 3 * 220 + 2 * 12 =
        // 684 in width.
        var (row, group) = (bar.Row(12).At(0, -6), new ToggleGroup());
        return new Dictionary<ShopCategory, Toggle>
        {
            [ShopCategory.Gold] = row.Tab(group, "coin", "MAIN_07", Width),
            [ShopCategory.Item] = row.Tab(group, "bag", "SHOP_ITEMS", Width),
            [ShopCategory.Ball] = row.Tab(group, "ball", "SHOP_BALLS", Width),
        };
    }

    /// <summary>A drawer that slides out from behind the tabs.</summary>
    private static UIMainShopPopup.ItemListMyBagItemAsset[] BagSlots(UIRect tabs)
    {
        // Centred half its height above the tabs' top edge, the drawer rests right on them.
        // Lowered by its 124 it fits behind the tabs' 132.
        var drawer = tabs.Plate("ui/bar", Camera.ScreenSize.X, BagHeight).Named(Bag).Pin(Anchor.Top, 0, BagHeight / 2).Rect;
        // BottomSheet has already added the bar, so the drawer must move to the front of the child
        // list to be drawn behind it.
        drawer.SiblingIndex = 0;
        drawer.Add(new CanvasGroup());
        drawer.Caption("SHOP_BAG", Theme.SmallSize, 600, 32).Tinted(Theme.Muted).At(0, 30);
        var row = drawer.Row(14).At(0, -21);
        return [.. DataManager.Instance!.TheItemDataCollection.InventoryIndices.Select(_ =>
        {
            var pill = row.Pill("bag", 156, out var quantity);
            // Takes the pill's first child as the icon, so Pill must keep adding its icon before
            // anything else.
            return new UIMainShopPopup.ItemListMyBagItemAsset(pill.Children[0].SceneObject.Get<Image>(), quantity);
        })];
    }
}
