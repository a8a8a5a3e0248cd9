namespace Net.Quillon.Service;

/// <summary>
/// The built-in rewarded ad: a tip to read while five seconds count down. Closing it before then earns nothing.
/// </summary>
public sealed class AdCard : CoverScreen
{
    public const float Seconds = 5;

    private float _secondsLeft = Seconds;

    /// <summary>Shown while the count runs.</summary>
    public required SceneObject Waiting { get; init; }

    public required Label CountText { get; init; }

    /// <summary>Grows to the width of its parent.</summary>
    public required UIRect ProgressBar { get; init; }

    /// <summary>Shown once the reward is earned.</summary>
    public required SceneObject Earned { get; init; }

    public required Button CollectBtn { get; init; }

    public bool IsRewardEarned => _secondsLeft <= 0;

    protected override void OnWake()
    {
        base.OnWake();
        CollectBtn.Bind(Close);
        Refresh();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsClosing && !IsRewardEarned)
        {
            _secondsLeft -= Time.RealDelta;
            Refresh();
        }
    }

    private void Refresh()
    {
        Waiting.SetActive(!IsRewardEarned);
        Earned.SetActive(IsRewardEarned);
        CountText.SetNumber((long)MathF.Ceiling(_secondsLeft));
        ProgressBar.AnchorMax = ProgressBar.AnchorMax with { X = Maths.Clamp01(1 - _secondsLeft / Seconds) };
    }
}
