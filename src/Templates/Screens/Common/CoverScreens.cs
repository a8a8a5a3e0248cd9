/*
 * Builds two prompts that cover the screen, an ad card and a request for a review. ShowAd and
 * ShowReview hand a build step to Show, which makes the root with its canvas and ray caster, runs
 * the step, and then looks up the screen's component on the new instance. The build step must
 * therefore add a component of the type that Show was asked for. The builders lay out the parts
 * and pass those that change or can be pressed to AdCard or ReviewPrompt.
 */
using Net.Quillon.Service;

namespace RicochetSpire.Templates;

/// <summary>The screens that stand in for an ad network and a store.</summary>
public static class CoverScreens
{
    private const int AboveToasts = 1000;
    private const int StarCount = 5;

    private static readonly (string Art, string Key)[] Tips =
    [
        ("icons/mission_blocks", "AD_TIP_01"), ("stage/big_star", "AD_TIP_02"), ("shop/gold_chest", "AD_TIP_03"),
        ("icons/item_eye", "AD_TIP_04"), ("icons/helmet", "AD_TIP_05"),
    ];

    private static readonly Sprite Dusk = Sprite.FromShapes("ad_dusk", 72, 128, """
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="#10164A"/><stop offset=".5" stop-color="#3B2A80"/><stop offset="1" stop-color="#A04C8C"/>
        </linearGradient>
        <rect width="72" height="128" fill="url(#g)"/>
        """);

    private static readonly AnimatorController PopIn =
        new Clip("Appear", 0.35f).Key("", Property.Scale, (0, 0.6f), (0.35f, 1, Ease.OutBack)).Alone();

    /// <summary>
    /// ShowAd wraps its number by this count, so number 7 gives 7 % 5 = 2, the third tip. In C# a
    /// negative number leaves a negative remainder, which throws as an array index, so callers must
    /// count up from 0.
    /// </summary>
    public static int TipCount => Tips.Length;

    /// <param name="number">How many ads came before it; each has the next tip.</param>
    public static AdCard ShowAd(int number) => Show<AdCard>(root => BuildAd(root, Tips[number % TipCount]));

    public static ReviewPrompt ShowReview(string listingUrl) => Show<ReviewPrompt>(root => BuildReview(root, listingUrl));

    private static T Show<T>(Action<UIRect> build)
        where T : CoverScreen => Kit.Template(typeof(T).Name, root =>
        {
            root.AnchorTo(UIRect.Middle);
            root.Add(new Canvas { SortingLayer = SortingLayer.UIOver, SortingOrder = AboveToasts });
            root.Add(new RayCaster());
            build(root);
        }).Instantiate().Get<T>();

    private static void BuildAd(UIRect root, (string Art, string Key) tip)
    {
        root.Add(new CanvasGroup());
        root.Playing(PopupMotion.Dialog);
        // The dimmer serves as the backdrop here: it takes the gradient as its picture, and white
        // as its colour so that no tint darkens the gradient.
        var sky = root.Dimmer();
        (sky.Sprite, sky.Color) = (Dusk, Color.White);

        var card = root.Fading(PopupMotion.Window);
        AddTip(card, tip.Art, tip.Key);
        var badge = card.Capsule("ui/pill", 210, 60).Pin(Anchor.TopLeft, 130, -60).Rect;
        badge.Icon("ad_badge", 48).Pin(Anchor.Left, 30, 0);
        badge.Caption("AD_01", Theme.BodySize, 130, 48).At(22, 0);

        var waiting = card.Box("Waiting").At(0, -440);
        waiting.Caption("AD_02", Theme.BodySize, 620, 44).At(0, 66);
        // The inner layer is inset by 7 at both ends of the 500 wide pill, which leaves a track of
        // 486. The bar is made 0 by 0 because Fill sizes it against that track, 6 in from top and
        // bottom: 44 - 12 = 32 high.
        var track = waiting.Capsule("ui/pill", 500, 44).At(30, -10).Rect.Layer("Track").Fill(left: 7, right: 7);
        var bar = track.Capsule("ui/capsule", 0, 0).Tinted(Theme.Mint).Rect.Fill(bottom: 6, top: 6);
        var count = waiting.Picture("ui/medallion", 104, 104).At(-226, -10).Rect.Text("", 56, 80, 80);

        // Lies on the same spot as the waiting box, so the two are to be seen one at a time.
        // AdCard gets the scene object of both.
        var earned = card.Box("Earned").At(0, -440).Playing(PopIn);
        earned.Caption("AD_03", Theme.HeadingSize, 620, 50).Tinted(Theme.Mint).At(0, 78);
        root.Add(new AdCard
        {
            CloseBtn = card.CloseButton().Pin(Anchor.TopRight, -62, -62),
            Waiting = waiting.SceneObject,
            CountText = count,
            ProgressBar = bar,
            Earned = earned.SceneObject,
            CollectBtn = earned.Button("AD_04", Theme.Primary, 420, 116).At(0, -26),
        });
    }

    private static void AddTip(UIRect card, string art, string key)
    {
        card.Radiance(760, Theme.Gold.WithAlpha(0.55f)).At(0, 230);
        card.Box("Prize").At(0, 230).Picture(art, 290, 290).Playing(IdleMotion.Bob);
        foreach (var (x, y, size) in new[] { (-230, 390, 54), (240, 330, 70), (-250, 130, 40), (210, 90, 44) })
        {
            card.Picture("ui/sparkle", size, size).At(x, y).Playing(IdleMotion.Pulse);
        }

        // Its upper edge is at -160 + 125 = -35, which keeps it clear of the prize, whose lower
        // edge is at 230 - 145 = 85.
        var panel = card.Plate("ui/panel", 630, 250).At(0, -160).Rect;
        panel.Ribbon("AD_TIP_TITLE", 420, 100, "ui/ribbon_blue").Pin(Anchor.Top, 0, -4);
        panel.Paragraph(key, Theme.HeadingSize, 550, 150).At(0, -16);
    }

    private static void BuildReview(UIRect root, string listingUrl)
    {
        var window = root.Dialog("REVIEW_01", 620, 520);
        var stars = window.Row(spacing: 10, height: 90).At(0, 120);
        // The stars are plain icons and are not passed to ReviewPrompt, so a tap on one picks no
        // rating; the two buttons below are the choices.
        for (var i = 0; i < StarCount; i++)
        {
            stars.Icon("star", 90).Playing(IdleMotion.Wiggle);
        }

        window.Paragraph("REVIEW_02", Theme.BodySize, 530, 130).At(0, -10);
        root.Add(new ReviewPrompt
        {
            ListingUrl = listingUrl,
            CloseBtn = window.Button("REVIEW_03", Theme.Secondary, 260, 100).At(-140, -160),
            RateBtn = window.Button("REVIEW_04", Theme.Primary, 260, 100).At(140, -160),
        });
    }
}
