/*
 * Builds the pills that show an icon and an amount, either as a plain display or as a row of three
 * buttons. Counters makes each button and puts a pill from Counter in its body, so both kinds
 * share one animator controller. The same label goes into the CurrencyTextManager item and the
 * button's UICurrecyAsset, so a write through either changes the one text on screen.
 */
namespace RicochetSpire.Templates;

/// <summary>The counters along the top of a screen.</summary>
public static class CurrencyBar
{
    private const float Height = 54;

    /// <summary>
    /// Write-only in effect: the getter gives 0 whatever the colour is, and the setter blends from
    /// white at 0 to coral at 1.
    /// </summary>
    private static readonly Property Blush = Property.Of<Label>(
        _ => 0, (label, share) => label.Color = Color.Lerp(Color.White, Theme.Coral, share));

    /// <summary>
    /// The paths "Icon" and "Text" must match the names of the pill's children.
    /// </summary>
    private static readonly AnimatorController Motion = new(
        new AnimatorState("Idle"),
        new AnimatorState(new Clip("Tension", 0.4f)
            .Key("Icon", Property.Scale, (0, 1), (0.1f, 1.45f), (0.4f, 1, Ease.OutBack))
            .Key("", Property.Scale, (0, 1), (0.1f, 1.08f), (0.3f, 1))),
        new AnimatorState(new Clip("Warning", 0.7f)
            .Key("", Property.X, (0, 0), (0.06f, -10), (0.16f, 10), (0.26f, -7), (0.36f, 5), (0.46f, 0))
            .Key("Text", Blush, (0.4f, 1), (0.7f, 0))));

    /// <summary>A counter that only shows.</summary>
    public static CurrencyTextManager.ItemAsset Counter(this UIRect parent, string icon, float width)
    {
        var pill = parent.Pill(icon, width, out var amount).Playing(Motion);
        return new CurrencyTextManager.ItemAsset { RewardText = amount, TensionAnim = pill.SceneObject.Get<Animator>() };
    }

    /// <summary>The gold, star and item counters from the top left corner on, each of them a button.</summary>
    public static CurrencyTextManager Counters(
        this UIRect screen, out UICurrecyAsset gold, out UICurrecyAsset star, out UICurrecyAsset item)
    {
        var bar = screen.Layer("Counters");
        return bar.Add(new CurrencyTextManager
        {
            TabAssetItems =
            [
                Tappable("coin", left: 20, width: 210, out gold),
                Tappable("star", left: 244, width: 160, out star),
                Tappable("bag", left: 418, width: 160, out item),
            ],
        });

        CurrencyTextManager.ItemAsset Tappable(string icon, float left, float width, out UICurrecyAsset asset)
        {
            // Pin takes the middle of the button, hence the half width: gold runs from 20 to 230,
            // star from 244 to 404 and item from 418 to 578, with gaps of 14.
            var button = bar.BareButton(icon, width, Height).Pin(Anchor.TopLeft, left + width / 2, -50);
            var counter = button.Body().Counter(icon, width);
            asset = new UICurrecyAsset(button, counter.RewardText);
            return counter;
        }
    }
}
