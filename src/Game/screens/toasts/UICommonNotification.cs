/*
 * Shows a short message as a toast that stacks with the others on screen and then puts itself
 * away. Open moves the toasts in the shared list to new heights, fills in this one and starts a
 * routine, which sits through the opening animation, the show period and the closing animation
 * before it calls Close. Meanwhile OnAfterFrame glides the toast toward its height, and being
 * disabled takes it off the list.
 */
namespace RicochetSpire.Screens;

/// <summary>A toast. Each new one pushes the older ones up the screen.</summary>
public sealed class UICommonNotification : UIPanel
{
    private const float RiseRate = 2.2f;

    private static readonly int kHashStateOpenPopup = Animator.Hash("OpenPopup");
    private static readonly int kHashCloseNotify = Animator.Hash("CloseNotify");
    private static readonly GameLocal<List<UICommonNotification>> Shown = new(() => []);

    /// <summary>The toasts on screen, oldest first.</summary>
    public static IReadOnlyList<UICommonNotification> AllNotify => Shown.Value;

    public required Animator TheAnimator { get; init; }

    public required UIRect RTTrans { get; init; }

    /// <summary>As high as the room that one toast takes.</summary>
    public required UIRect RegionTrans { get; init; }

    public required Image Image { get; init; }

    public required LocalizeText Text { get; init; }

    /// <summary>How far the newer toasts push this one up.</summary>
    private float targetOffsetY { get; set; }

    private float targetHoldOffsetY { get; set; }

    public void Open(string locKey, Color contentsColor, float showPeriod, NotificationType pType, float scale, float holdOffsetY)
    {
        // Runs before this toast joins the list, so the lowest place stays free: with two toasts
        // up and a height of 50, the older goes to 100, the newer to 50, and this one takes 0.
        for (var i = 0; i < AllNotify.Count; i++)
        {
            AllNotify[i].targetOffsetY = RegionTrans.Size.Y * (AllNotify.Count - i);
        }

        (targetOffsetY, targetHoldOffsetY) = (0, holdOffsetY);
        RTTrans.AnchoredPosition = new Vector2(0, holdOffsetY);
        RTTrans.LocalScale = new Vector3(scale);
        Image.Color = Text.TextInst.Color = contentsColor;
        Image.SceneObject.SetActive(pType is NotificationType.LOCIMAGE or NotificationType.LOCTEXT_IMAGE);
        Text.SceneObject.SetActive(pType != NotificationType.LOCIMAGE);
        Text.ForceKeyChange(locKey);

        Open();
        TheAnimator.SetTrigger(Constant.kHashTriggerOpen);
        StartRoutine(etorShow(showPeriod));
        Shown.Value.Add(this);
    }

    public override bool Close()
    {
        SceneInstanceManager.Instance.UICommonNotificationPool.Despawn(SceneObject);
        return true;
    }

    protected override void OnAfterFrame()
    {
        // Covers a share of the remaining distance, so the toast slows as it nears its height: a
        // frame of 0.02 s covers 4.4% of what is left.
        var y = Maths.Lerp(RTTrans.AnchoredPosition.Y, targetOffsetY + targetHoldOffsetY, Time.SmoothDelta * RiseRate);
        RTTrans.AnchoredPosition = new Vector2(0, y);
    }

    protected override void OnDisabled() => Shown.Value.Remove(this);

    private IEnumerator<Wait> etorShow(float showPeriod)
    {
        while (!HasPlayed(kHashStateOpenPopup))
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(showPeriod);
        TheAnimator.SetTrigger(kHashCloseNotify);
        while (!HasPlayed(kHashCloseNotify))
        {
            yield return Wait.NextFrame;
        }

        Close();
    }

    /// <summary>
    /// The hash is checked as well as the time, because a finished earlier state also reports a
    /// time of 1 or more until the trigger takes effect.
    /// </summary>
    private bool HasPlayed(int stateHash) =>
        TheAnimator.State(0) is { NormalizedTime: >= 1 } state && state.ShortHash == stateHash;
}
