/*
 * Builds the equip popup inside a Showroom, which supplies the sheet, the header and the motion.
 * The builder adds three tabs and a scrolling grid, then passes them to UIEquipPopup. The tabs
 * share one set of cells, which are built blank here, so no cell belongs to a fixed decoration or
 * slot.
 */
namespace RicochetSpire.Templates;

/// <summary>The equip popup: three tabs and a grid of decorations under the character.</summary>
internal static class EquipTemplate
{
    private const float IconSize = 124;

    private static readonly Vector2 Cell = new(128, 196);

    public static Template Template { get; } = Kit.Template(nameof(UIEquipPopup), root =>
    {
        var room = new Showroom(root, "MENU_EQUIP", Theme.Sky);
        // Five columns take 5 * 128 + 4 * 6 = 664 of the list's width of 696, so a wider cell or
        // gap soon runs out of room.
        var grid = new GridLayout { Columns = 5, CellSize = Cell, Spacing = new Vector2(6, 8), Padding = 14 };
        var list = room.Shelf.Plate("ui/well", 696, 436).Pin(Anchor.Top, 0, -352).Rect.ScrollList(696, 430, grid);
        var decorations = DataManager.Instance!.TheCharDecoDataCollection;
        // The fullest slot sets the number of cells: with 8, 12 and 5 decorations there are 12,
        // enough for whichever tab is open.
        var cellCount = Enum.GetValues<CharacterDecoType>().Max(slot => decorations.InSlot(slot).Count());
        var cells = new ToggleGroup();
        root.Add(new UIEquipPopup
        {
            CloseBtn = room.Header.ScreenCloseButton(),
            CharRefPoint = room.Ground,
            TabAssetItems = Tabs(room.Shelf.Row(12).Pin(Anchor.Top, 0, -76)),
            TabContentItemAssets = [.. Enumerable.Range(0, cellCount).Select(_ => DecorationCell(list.Content, cells))],
            TheContentScroll = list,
            TheContentGridLayout = grid,
            TheContentSizeFitter = list.Content.SceneObject.Get<ContentFitter>(),
            StarShopBtn = room.HandOverButton("star", "STAR_SHOP_TITLE"),
        });
    });

    private static UIEquipPopup.TabAsset[] Tabs(UIRect row)
    {
        var group = new ToggleGroup();
        return [Tab(row, group, "sword", "EQUIP_WEAPON"), Tab(row, group, "launcher", "EQUIP_SHOT"), Tab(row, group, "helmet", "EQUIP_HEAD")];
    }

    private static UIEquipPopup.TabAsset Tab(UIRect row, ToggleGroup group, string icon, string key)
    {
        var tab = row.Tab(group, icon, key, 222);
        // Relies on the tab's body having a child named Icon; the lookup is not checked, so a
        // missing one throws here.
        return new(tab, tab.Body().Find("Icon")!.SceneObject.Get<Image>());
    }

    private static UIEquipPopup.ContentItemAsset DecorationCell(UIRect grid, ToggleGroup group)
    {
        var toggle = grid.Choice(group, Cell.X, Cell.Y, "ui/card_gold");
        // The halo is 148 across, 10 more than the cell on either side. Shadow and icon are its
        // children, with the shadow added first so that it lies behind.
        var showcase = toggle.Body().Halo(Cell.X + 20, Color.White.WithAlpha(0.3f)).At(0, 22).Rect;
        var shadow = showcase.IconShadow(IconSize).At(3, -6);
        var icon = showcase.Picture(sprite: null, IconSize, IconSize);
        toggle.Lit().Icon("check", 44).Pin(Anchor.Bottom, 0, 42);
        toggle.Rect.Add(new LockedMark { Control = toggle, Mark = toggle.Rect.Icon("lock", 40).Pin(Anchor.Bottom, 0, 40) });
        // Picks the first rect in the body, which must be the card that Choice made. The halo was
        // added after it, so anything put in front of the card would be returned in its place.
        var card = toggle.Body().Children.OfType<UIRect>().First().SceneObject.Get<Image>();
        return new UIEquipPopup.ContentItemAsset(toggle, toggle.Lit().SceneObject.Get<Image>(), card, icon, shadow);
    }
}
