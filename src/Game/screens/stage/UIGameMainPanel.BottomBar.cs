namespace RicochetSpire.Screens;

// The bottom bar shows the items between volleys, and the collect button during one.
public sealed partial class UIGameMainPanel
{
    private const int ItemLayer = 1;
    private const int PlayingLayer = 2;

    private static readonly int kHashTriggerItemShow = Animator.Hash("ItemShow");
    private static readonly int kHashTriggerPlayingShow = Animator.Hash("PlayingShow");
    private static readonly int kHashStateItemShow = Animator.Hash("Item.Show");
    private static readonly int kHashStatePlayingHide = Animator.Hash("Playing.Hide");

    /// <summary>The other ends of the two groups' slides, which nothing here jumps to.</summary>
    public static readonly int kHashStateItemHide = Animator.Hash("Item.Hide");
    public static readonly int kHashStatePlayingShow = Animator.Hash("Playing.Show");

    public required Button CollectBtn { get; init; }

    /// <summary>Swaps the items for the collect button while balls fly.</summary>
    public required Animator BottomMenuAnim { get; init; }

    public required CanvasGroup BottomItemCvGroup { get; init; }

    public required CanvasGroup BottomPlayingCvGroup { get; init; }

    private static void OnClickCollectBtn()
    {
        if (World.TheState == TQWorld.State.BallShooting)
        {
            World.GatherBalls();
        }
    }

    private void OnShootingBegin() => BottomMenuAnim.SetTrigger(kHashTriggerPlayingShow);

    private void OnAllBallReady()
    {
        if (World.Turn != 0)
        {
            BottomMenuAnim.SetTrigger(kHashTriggerItemShow);
            return;
        }

        ShowBottomGroups(true);
        BottomMenuAnim.Play(kHashStateItemShow, ItemLayer, normalizedTime: 1);
        BottomMenuAnim.Play(kHashStatePlayingHide, PlayingLayer, normalizedTime: 1);
    }

    /// <summary>The items are there only in a stage of the tower.</summary>
    private void ShowItemSlots(bool isShown)
    {
        foreach (var slot in BottomItemCvGroup.Transform.Children)
        {
            slot.SceneObject.SetActive(isShown);
        }
    }

    /// <summary>Both groups can be faded out and made deaf, as every stage has them from its map's arrival until its first turn.</summary>
    public void ShowBottomGroups(bool isShown)
    {
        BottomItemCvGroup.Interactable = BottomPlayingCvGroup.Interactable = isShown;
        BottomItemCvGroup.Alpha = BottomPlayingCvGroup.Alpha = isShown ? 1 : 0;
    }
}
