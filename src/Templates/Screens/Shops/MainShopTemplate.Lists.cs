/*
 * Builds the three lists of the main shop and the cards in them. GoldList, ItemList and BallList
 * each choose a grid and a lower edge, let List make the hidden scroll list, and let Cards fill it
 * with one card for each index in the shop data. The cards are made without knowing their product:
 * icons have no sprite and prices and quantities are empty, for the popup to fill through the
 * returned assets.
 */
using static RicochetSpire.Screens.UIMainShopPopup;

namespace RicochetSpire.Templates;

internal static partial class MainShopTemplate
{
    private const int BallSizes = 3;

    /// <summary>Items and balls are drawn this large across, for the smaller places where the game shows them.</summary>
    private const float IconArtSize = 64;

    /// <summary>
    /// Read anew at each use, so DataManager.Instance has to be set when the lists are built, not
    /// when the class is first touched.
    /// </summary>
    private static ShopDataCollection Products => DataManager.Instance!.TheShopDataCollection;

    private static GoldListAsset GoldList(UIRect parent)
    {
        var list = List(parent, Grid(1, 620, 800, padding: 84), TabsHeight);
        return new(list, Cards(list, Products.GoldIndices.Length, GoldCard));
    }

    private static ItemListAsset ItemList(UIRect parent, ItemListMyBagItemAsset[] bag)
    {
        // The bag drawer stands on the tabs while this list is shown, so the list ends at 132 +
        // 124 = 256 instead of 132. The bag's slots are made elsewhere and just passed on.
        var list = List(parent, Grid(2, 330, 216, padding: 46), TabsHeight + BagHeight);
        return new(list, Cards(list, Products.ItemIndices.Length, ItemCard), bag);
    }

    private static BallListAsset BallList(UIRect parent)
    {
        var list = List(parent, Grid(3, 218, 216, padding: 36), TabsHeight);
        return new(list, Cards(list, Products.BallIndices.Length, BallCard));
    }

    private static GoldListItemAsset GoldCard(UIRect card)
    {
        card.Caption("SHOP_FREE_GOLD", Theme.TitleSize, 540, 76).At(0, 326);
        card.Radiance(560, Theme.Gold.WithAlpha(0.5f)).At(0, 110);
        var icon = card.Picture(sprite: null, 340, 300).At(0, 118).Playing(IdleMotion.Bob);
        var prize = card.Capsule("ui/pill_gold", 280, 92).At(0, -96).Rect;
        prize.Icon("coin", 72).Pin(Anchor.Left, 50, 0);
        card.Paragraph("SHOP_FREE_GOLD_HINT", Theme.BodySize, 540, 80).Tinted(Theme.Muted).At(0, -194);
        // Initializers run from top to bottom: Belt has to come before HotMarkText, which reads
        // the label it hands out. The belt is also added last and so lies over the rest of the
        // card.
        return new GoldListItemAsset
        {
            RootRTTrans = card,
            ItemIcon = icon,
            ItemQuantityText = prize.Text("", 54, 160, 76).Tinted(Theme.Gold).At(32, 0),
            BuyBtn = card.Button("SHOP_WATCH", Theme.Ad, 400, 116).At(0, -304),
            HotMarkRTTrans = Belt(card, out var belt),
            HotMarkText = belt,
        };
    }

    private static ItemListItemAsset ItemCard(UIRect card)
    {
        card.Halo(150, Theme.Sky.WithAlpha(0.4f)).At(-98, 44);
        // BuyBtn and ADBtn have the same size and place, so just one of them should be visible at
        // a time. BuyBtn must stay above BuyBtnText, since it declares the price label.
        return new ItemListItemAsset
        {
            RootRTTrans = card,
            ItemIcon = EnlargedIcon(card, 96, -98, 44),
            ItemText = card.Box("Quantity", 100, 48).At(78, 40).Quantity(40),
            BuyBtn = card.PriceButton("coin", 230, 76, out var price).At(0, -52),
            BuyBtnText = price,
            ADBtn = card.Button("MENU_FREE", Theme.Ad, 230, 76).At(0, -52),
            HotMarkRTTrans = Belt(card, out var belt),
            HotMarkText = belt,
        };
    }

    private static BallListItemAsset BallCard(UIRect card)
    {
        card.Halo(150, Color.White.WithAlpha(0.3f)).At(0, 50);
        var pips = card.Capsule("ui/pill", 92, 28).At(0, -9).Rect.Row(6);
        // The mark for the ball in use takes the place of the buy and use buttons, one unit
        // higher, so a card should show one of the three.
        var inUse = card.Capsule("ui/pill_gold", 184, 54).At(0, -59).Rect;
        inUse.Icon("check", 36).Pin(Anchor.Left, 28, 0);
        inUse.Caption("SHOP_IN_USE", 25, 122, 44).At(18, 0);
        // FrameImg is the card's own plate, so the popup can change its frame by swapping the
        // sprite. The pips are 9, 13 and 17 across, from the smallest to the largest.
        return new BallListItemAsset
        {
            RootRTTrans = card,
            FrameImg = card.SceneObject.Get<Image>(),
            ItemIcon = EnlargedIcon(card, 80, 0, 52),
            SizeOnIcons = [.. Enumerable.Range(0, BallSizes).Select(i => Pip(pips, 9 + 4 * i))],
            BuyBtn = card.PriceButton("coin", 184, 68, out var price).At(0, -60),
            BuyBtnText = price,
            UseBtn = card.Button("SHOP_USE", Theme.Primary, 184, 68).At(0, -60),
            UsingMarkRTTrans = inUse,
            HotMarkRTTrans = Belt(card, out var belt),
            HotMarkText = belt,
        };
    }

    /// <summary>
    /// An icon at its art's own size, as the shop sets it, in a box that is scaled up to the size that the card shows it at.
    /// </summary>
    private static Image EnlargedIcon(UIRect card, float shownSize, float x, float y)
    {
        var box = card.Box("Enlarged").At(x, y);
        // The scale sits on the box, so the icon can be resized without losing it: 96 / 64 gives
        // 1.5 for items and 80 / 64 gives 1.25 for balls.
        box.LocalScale = new Vector3(shownSize / IconArtSize);
        return box.Picture(sprite: null, IconArtSize, IconArtSize);
    }

    private static Image Pip(UIRect row, float size) => row.Picture(Sprite.Disc, size, size).Tinted(Theme.Sky);

    private static GridLayout Grid(int columns, float width, float height, float padding) =>
        new() { Columns = columns, CellSize = new Vector2(width, height), Spacing = new Vector2(12), Padding = padding };

    /// <summary>A list from the header down to <paramref name="bottom"/>.</summary>
    private static ListFlyIn List(UIRect parent, GridLayout grid, float bottom)
    {
        // The list fills what the header and the bottom strip leave, and is pinned by its centre.
        // On a screen 1280 high the gold list is 1280 - 176 - 132 = 972 high with its centre at
        // 132 + 486 = 618, so its top edge meets the header at 1104.
        var height = Camera.ScreenSize.Y - HeaderHeight - bottom;
        var list = parent.ScrollList(Camera.ScreenSize.X, height, grid).Pin(Anchor.Bottom, 0, bottom + height / 2).Hidden();
        return list.Rect.Add(new ListFlyIn
        {
            TheScrollRect = list,
            TheGridLayoutGroup = grid,
            TheContentSizeFitter = list.Content.SceneObject.Get<ContentFitter>(),
            TheCanvasGroup = list.Rect.Add(new CanvasGroup()),
        });
    }

    private static TRow[] Cards<TRow>(ListFlyIn list, int count, Func<UIRect, TRow> fillCard)
    {
        // The plate takes its size from the grid, so a card and its cell cannot differ.
        var (content, size) = (list.TheScrollRect.Content, list.TheGridLayoutGroup.CellSize);
        // Each step adds a card to the scene, and the array runs through the sequence once, so
        // every card is built once and in order. A count of zero gives an empty array and an empty
        // list.
        return [.. Enumerable.Range(0, count).Select(_ => fillCard(content.Plate("ui/card", size.X, size.Y).Rect))];
    }

    /// <summary>The tilted tag on a card's corner.</summary>
    private static UIRect Belt(UIRect card, out Label text)
    {
        var belt = card.Capsule("ui/capsule", 92, 40).Tinted(Theme.Coral).Pin(Anchor.TopLeft, 30, -2).Rect;
        // The turn is set on the belt itself, so its text tilts with it.
        belt.Playing(IdleMotion.Pulse).LocalRotation = Maths.Turn(12);
        text = belt.Text("", Theme.SmallSize, 76, 34);
        return belt;
    }
}
