/*
 * Defines three templates: a reward icon that flies, the bubble that tells its amount, and the
 * toast. The icon is made of sprite renderers on a bare scene object, while the bubble and the
 * toast are UI built through Kit. In both UI templates the root is left for placing and a child
 * carries the animation, so that motion and placement do not overwrite each other. The texts start
 * empty and are handed to the component on the root, together with the animator.
 */
namespace RicochetSpire.Templates;

/// <summary>What is drawn over every screen: flying rewards, their "+N" bubbles, and toasts.</summary>
internal static class RewardTemplates
{
    /// <summary>
    /// For sprite renderers, so it is on another scale than the pixel sizes of the UI templates,
    /// where an icon is 48.
    /// </summary>
    private static readonly Vector2 IconSize = new(0.64f);

    /// <summary>The colour of a flying reward's trail, by <see cref="ShopRewardType"/>.</summary>
    public static readonly Color[] TrailColors = [Theme.Gold, Theme.Sky, Theme.Mint, Color.Hex(0xFF84FA), Theme.Cream];

    /// <summary>
    /// Pops up within 0.25 seconds while it drifts down by 22, and fades from 0.8 to 1.1. Then Next
    /// leads on to the closed state.
    /// </summary>
    private static readonly AnimatorController BubbleMotion = new(
        new AnimatorState(new Clip("GetRewardInfoItemGold_Open", 1.1f)
            .Key("", Property.Scale, (0, 0.3f), (0.25f, 1, Ease.OutBack))
            .Key("", Property.Y, (0, 0), (1.1f, -22, Ease.OutCubic))
            .Key("", Property.Alpha, (0.8f, 1), (1.1f, 0)))
        { Next = PopupMotion.Closed },
        PopupMotion.Gone());

    /// <summary>
    /// The pop is over after 0.3 seconds, and the rest of the 1.5 second clip just holds the toast.
    /// Neither state names a Next, and the closing one has no trigger, so it has to be started by
    /// its name.
    /// </summary>
    private static readonly AnimatorController ToastMotion = new(
        new AnimatorState(new Clip("OpenPopup", 1.5f)
            .Key("", Property.Scale, (0, 0.6f), (0.3f, 1, Ease.OutBack))
            .Key("", Property.Alpha, (0, 0), (0.12f, 1)))
        { Triggers = ["Open"] },
        new AnimatorState(new Clip("CloseNotify", 0.35f)
            .Key("", Property.Y, (0, 0), (0.35f, 30, Ease.InQuad))
            .Key("", Property.Alpha, (0, 1), (0.35f, 0))));

    public static Template FlyingIcon { get; } = new("UserRewardItem", BuildFlyingIcon);

    public static Template Bubble { get; } = Kit.Template("UIGetRewardInfoItemPanel", root =>
    {
        // RaisedNearBottom overwrites the holder's local position after each frame, so move the
        // root to place a bubble and animate the child. The text sits 44 below the spot; when the
        // spot is in the lower half of the screen, the holder's 120 brings it to 76 above.
        var holder = root.Box("Holder");
        holder.Add(new RaisedNearBottom(height: 120));
        var bubble = holder.Fading("Bubble").Playing(BubbleMotion);
        root.Add(new UIGetRewardInfoItemPanel
        {
            NeedOpenSFX = false,
            ThisRTTrans = root,
            TheGetRewardInfoItemAsset =
            [
                new()
                {
                    ItemRootRTTrans = holder,
                    TheAnimator = bubble.SceneObject.Get<Animator>(),
                    QuantityText = bubble.Text("", 40, 220, 56).Tinted(Theme.Gold).At(0, -44),
                },
            ],
        });
    });

    public static Template Toast { get; } = Kit.Template("UICommonNotification", root =>
    {
        var toast = root.Fading("Toast").Playing(ToastMotion);
        toast.Capsule("ui/pill_gold", 620, 84);
        root.Add(new UICommonNotification
        {
            NeedOpenSFX = false,
            TheAnimator = toast.SceneObject.Get<Animator>(),
            RTTrans = root,
            RegionTrans = root.Box("Region", 620, 96),
            Image = toast.Icon("bell", 48).At(-274, 0),
            Text = toast.Paragraph("", Theme.BodySize, 500, 72),
        });
    });

    private static void BuildFlyingIcon(SceneObject root)
    {
        // Finds the sprite renderers once, on its first pass, and then sets their alpha after each
        // frame. A renderer added later is not faded, and an alpha set elsewhere on these
        // renderers does not last.
        root.Add(new FadeAsTimeStops());
        // The icon assets are told apart by position, from Gold at 0 to Star at 4, and there are
        // as many as trail colours. Keep both lists in step when a kind is added or moved.
        root.Add(new UserRewardItem
        {
            TailEffect = new SceneObject("Tail", root.Transform).Add(new ParticleEmitter
            {
                Sprite = Sprite.Named("ui/sparkle"),
                SortingLayer = SortingLayer.UIOver,
                Additive = true,
                Loop = true,
                UseRealTime = true,
                RateOverDistance = 4,
                Life = (0.2f, 0.35f),
                Speed = (0, 0.5f),
                Size = (0.16f, 0.32f),
                EndScale = 0.2f,
            }),
            IconAssets =
            [
                FlyingIconAsset(root, "Gold", Sprite.Named("icons/coin")),
                FlyingIconAsset(root, "Item"),
                FlyingIconAsset(root, "Deco"),
                FlyingIconAsset(root, "Unused"),
                FlyingIconAsset(root, "Star", Sprite.Named("icons/star")),
            ],
        });
    }

    /// <summary>One kind of flying reward. The frame is bare: a reward's own picture is all that flies.</summary>
    private static UserRewardItem.IconAsset FlyingIconAsset(SceneObject root, string name, Sprite? icon = null)
    {
        var kind = new SceneObject(name, root.Transform);
        // Each kind starts switched off, so a new reward shows no icon until one kind is
        // activated. Kinds built without an icon also need a sprite by then.
        kind.SetActive(false);
        return new UserRewardItem.IconAsset
        {
            RootGO = kind,
            FrameSprRenderer = kind.Add(new SpriteRenderer { SortingLayer = SortingLayer.UIOver, Size = IconSize }),
            IconSprRenderer = new SceneObject("Icon", kind.Transform).Add(new SpriteRenderer
            {
                Sprite = icon,
                SortingLayer = SortingLayer.UIOver,
                SortingOrder = 1,
                Size = IconSize,
            }),
        };
    }
}
