/*
 * Builds the daily reward popup and describes its motion. Template's builder lays out a window
 * with the strip of days and a bottom sheet with the character and the claim button, then hands
 * the parts to UIDailyRewardPopup. Strip makes one box for each entry of the reward data through
 * Day, so DataManager.Instance must be set when the builder runs. Reveal finds its targets by
 * name, so the names that Day gives to the parts and those that Reveal asks for must change
 * together.
 */
namespace RicochetSpire.Templates;

/// <summary>The daily reward: a strip of seven chests, of which today's stands in the middle and bursts open.</summary>
internal static class DailyRewardTemplate
{
    private const string Sheet = "Sheet";
    private const float StripY = 170;
    private const float BurstTime = 0.9f;

    private static readonly Vector2 Cell = new(164, 226);

    /// <summary>
    /// Reveal has a layer of its own, so it runs alongside the base layer's opening instead of
    /// waiting for it. The Sheet keys fade the CanvasGroup that BottomSheet adds.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        AnimatorLayer.Base(
            new AnimatorState(PopupMotion.Open().Key(Sheet, Property.Alpha, (0, 0), (0.15f, 1))),
            new AnimatorState(PopupMotion.Close().Key(Sheet, Property.Alpha, (0, 1), (0.2f, 0))) { Next = PopupMotion.Closed },
            PopupMotion.Gone()),
        new AnimatorLayer("Today", new AnimatorState(Reveal())));

    public static Template Template { get; } = Kit.Template(nameof(UIDailyRewardPopup), root =>
    {
        root.Add(new CanvasGroup());
        root.Add(new SoundEventController());
        root.Playing(Motion).Dimmer(0.86f);

        var window = root.Fading(PopupMotion.Window);
        window.Radiance(900, Theme.Gold.WithAlpha(0.4f)).At(0, StripY);
        window.Ribbon("DAILY_TITLE", 660, 128).At(0, 460);
        window.Paragraph("DAILY_HINT", Theme.BodySize, 600, 80).At(0, -70);

        var sheet = root.BottomSheet(Sheet, ShopParts.MenuGround);
        var ground = sheet.Box("Ground").Pin(Anchor.Top, 0, 0);
        ground.Add(new CharacterStand { Magnification = CharacterStand.InMenu });
        // Both character points are the same rect, the top edge of the sheet. RewardBegin repeats
        // the strip's coordinates, which is where today's box stands.
        root.Add(new UIDailyRewardPopup
        {
            TheDailyRewardAsset = Strip(window),
            CloseBtn = sheet.Button("DAILY_CLAIM", Theme.Primary, 420, 120).Playing(IdleMotion.Bob),
            CharRefPoint = ground,
            CharTargetRefPoint = ground,
            RewardBeginPoint = root.Box("RewardBegin").At(0, StripY),
            GoldIcon = Sprite.Named("shop/gold_sack"),
        });
    });

    private static UIDailyRewardPopup.DailyRewardAsset Strip(UIRect window)
    {
        var days = DataManager.Instance!.TheDailyRewardDataCollection.DataArray.Length;
        // A cell and its gap take 164 + 42 = 206, so for seven days the box below moves right by
        // 206 * 6 / 2 = 618. The sum is done in floats, so an even count works too: six days give
        // 515, two and a half cells.
        var grid = new GridLayout { Columns = days, CellSize = Cell, Spacing = new Vector2(42, 0) };
        var strip = window.Box("Strip").At(0, StripY);

        // Moved so that the first day is in the middle while the strip is at 0.
        var boxes = strip.Box("Days", 0, Cell.Y).At((Cell.X + grid.Spacing.X) * (days - 1) / 2, 0);
        boxes.Add(grid);
        return new UIDailyRewardPopup.DailyRewardAsset(
            [.. Enumerable.Range(0, days).Select(day => Day(boxes, day, days))], strip, grid);
    }

    private static UIDailyRewardPopup.DailyRewardItemAsset Day(UIRect grid, int day, int days)
    {
        // The first box is today's, and it alone gets the name under which Reveal looks for its
        // parts.
        var box = grid.Box(day == 0 ? UIDailyRewardPopup.TodayBoxName : UIDailyRewardPopup.OtherBoxName, Cell.X, Cell.Y);
        // The dot leads to the next day: 21 is half of the 42 between cells, which puts it in the
        // middle of the gap. The last day has no neighbour on its right and gets none.
        if (day < days - 1)
        {
            box.Picture(Sprite.Disc, 12, 12).Tinted(Theme.Edge).Pin(Anchor.Right, 21, 0);
        }

        // The parts below hang on the card, so scaling Card in Reveal enlarges them together,
        // while the dot on the box keeps its size.
        var card = box.Plate("ui/card", Cell.X, Cell.Y).Named("Card").Rect;
        var today = card.Plate("ui/card_gold", Cell.X, Cell.Y).Named("Today");
        today.Rect.Halo(190, Color.White.WithAlpha(0.7f)).Named("Flash");
        // Arguments are evaluated as written, so the chest is added before the prize and the prize
        // before the tick, and the later ones lie on top.
        return new UIDailyRewardPopup.DailyRewardItemAsset(
            TodayTrans: today.Rect,
            BoxTrans: card.Picture("shop/chest_closed", 132, 116).Named("Chest").At(0, -10).Rect,
            RewardIcon: card.Picture(sprite: null, 120, 104).Named("Prize").At(0, 4),
            GetTrans: card.Icon("check", 52).Named("Claimed").Pin(Anchor.TopRight, -20, 0).Rect,
            DayTextLoc: card.Caption("", 28, 140, 44).Pin(Anchor.Top, 0, -36),
            RewardQuantityLoc: card.Caption("", 34, 150, 46).Named("Amount").Tinted(Theme.Gold).Pin(Anchor.Bottom, 0, 42));
    }

    /// <summary>Today's box grows, its chest rattles, and the reward jumps out.</summary>
    private static Clip Reveal()
    {
        // Shared by the prize and the amount, which both grow from 0 at 0.9 to full size at 1.25.
        Key[] popIn = [(BurstTime, 0), (BurstTime + 0.35f, 1, Ease.OutBack)];
        // The moment of the burst, 0.9, ties the tracks together: the chest stops shaking and
        // vanishes, and the sound plays. The length of 1.4 is also the time of the flash's last
        // key, so a later key needs a longer clip.
        return new Clip("Reveal", BurstTime + 0.5f)
            .Hold(OfToday("Today"), Property.Active, 1)
            .Hold(OfToday("Claimed"), Property.Scale, 0)
            .Key(OfToday("Card"), Property.Scale, (0.15f, 1), (0.5f, 1.36f, Ease.OutBack))
            .Key(OfToday("Chest"), Property.Active, (0, 1), (BurstTime, 0))
            .Key(OfToday("Chest"), Property.Angle, (0.4f, 0), (0.5f, 9), (0.6f, -9), (0.7f, 12), (0.8f, -12), (BurstTime, 0))
            .Key(OfToday("Chest"), Property.Scale, (0.6f, 1), (BurstTime, 1.25f, Ease.InQuad))
            .Key(OfToday("Flash"), Property.Scale, (BurstTime - 0.05f, 0.8f), (BurstTime + 0.05f, 2.2f), (BurstTime + 0.5f, 1))
            .Key(OfToday("Prize"), Property.Scale, popIn)
            .Key(OfToday("Amount"), Property.Scale, popIn)
            .Sound(BurstTime, Constant.AudID_Gold2);

        static string OfToday(string part) => $"{UIDailyRewardPopup.TodayBoxName}/{part}";
    }
}
