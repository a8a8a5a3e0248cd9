namespace RicochetSpire.Screens;

/// <summary>The "+N" bubble that appears where a flying reward has landed.</summary>
public sealed class UIGetRewardInfoItemPanel : UIPanel
{
    private static readonly int kHashStateOpen = Animator.Hash("Base Layer.GetRewardInfoItemGold_Open");

    public required Animator TheAnimator { get; init; }

    public required Label QuantityText { get; init; }

    public void Open(Vector2 point, string text)
    {
        Open();
        Transform.Position = point.WithZ(SceneInstanceManager.Instance.GetRewardInfoItemPool.Transform.Position.Z);
        QuantityText.Text = text;
        StartRoutine(etorShow());
    }

    public override bool Close()
    {
        SceneInstanceManager.Instance.GetRewardInfoItemPool.Despawn(SceneObject);
        return base.Close();
    }

    private IEnumerator<Wait> etorShow()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (TheAnimator.GetNameHashImmediatly(0) == kHashStateOpen);

        yield return Wait.NextFrame;
        Close();
    }
}
