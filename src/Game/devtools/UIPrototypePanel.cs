namespace RicochetSpire.DevTools;

/// <summary>A second level number to fetch by, for comparing two prototypes, and the switch for the full screen.</summary>
public sealed class UIPrototypePanel : UIPanel
{
    public required LevelStepper LevelInput { get; init; }

    public required Button WebLoadBtn { get; init; }

    public required Button FullScreenBtn { get; init; }

    /// <summary>Knows whose stages to fetch.</summary>
    public required UIDevStageControls MenuControls { get; init; }

    public override void OnCreate()
    {
        WebLoadBtn.Bind(() => MenuControls.WebLoadLevel(LevelInput.Level));
        FullScreenBtn.Bind(OnClickFullScreenBtn);
    }

    private void OnClickFullScreenBtn() => SceneObject.Game.Platform.Device.IsFullScreen ^= true;
}
