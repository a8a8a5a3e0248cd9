namespace RicochetSpire.DevTools;

/// <summary>A second level number to fetch by, for comparing two prototypes, and the switch for the full screen.</summary>
public sealed class UIPrototypePanel : UIPanel
{
    public required DigitField LevelInput { get; init; }

    public required Button PrevBtn { get; init; }

    public required Button NextBtn { get; init; }

    public required Button Prev10Btn { get; init; }

    public required Button Next10Btn { get; init; }

    public required Button WebLoadBtn { get; init; }

    public required Button FullScreenBtn { get; init; }

    public override void OnCreate()
    {
        LevelInput.BindSteps(Prev10Btn, PrevBtn, NextBtn, Next10Btn);
        WebLoadBtn.Bind(() => GameManager.Instance.WebLoadLevel(LevelInput.Level()));
        FullScreenBtn.Bind(OnClickFullScreenBtn);
    }

    private void OnClickFullScreenBtn() => SceneObject.Game.Platform.Device.IsFullScreen ^= true;
}
