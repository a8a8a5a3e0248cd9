namespace RicochetSpire.Screens;

/// <summary>The "+N" bubble that appears where a flying reward has landed.</summary>
public sealed class UIGetRewardInfoItemPanel : UIPanel
{
    private static readonly int kHashStateOpen = Animator.Hash("Base Layer.GetRewardInfoItemGold_Open");

    public required UIRect ThisRTTrans { get; init; }

    /// <summary>The kinds of bubble; a landing reward shows the first.</summary>
    public required GetRewardInfoItemAsset[] TheGetRewardInfoItemAsset { get; init; }

    /// <param name="typeIndex">The kind of bubble, an index into <see cref="TheGetRewardInfoItemAsset"/>.</param>
    public void Open(Vector2 point, int typeIndex, string text)
    {
        Open();

        // The bubble keeps the depth of the layer that it is drawn on.
        ThisRTTrans.Position = point.WithZ(ThisRTTrans.Parent?.Position.Z ?? 0);
        var bubble = TheGetRewardInfoItemAsset[typeIndex];
        bubble.TheAnimator.SceneObject.SetActive(true);
        bubble.QuantityText.Text = text;
        StartRoutine(etorShow(bubble.TheAnimator));
    }

    public override bool Close()
    {
        base.Close();
        SceneInstanceManager.Instance.GetRewardInfoItemPool.Despawn(SceneObject);
        return true;
    }

    private IEnumerator<Wait> etorShow(Animator animator)
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (animator.GetNameHashImmediatly(0) == kHashStateOpen);

        yield return Wait.NextFrame;
        Close();
    }

    /// <summary>One kind of bubble.</summary>
    public sealed class GetRewardInfoItemAsset
    {
        public required UIRect ItemRootRTTrans { get; init; }

        public required Animator TheAnimator { get; init; }

        public required Label QuantityText { get; init; }
    }
}
