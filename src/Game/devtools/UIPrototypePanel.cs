namespace RicochetSpire.DevTools;

/// <summary>
/// In a stage, fetches another stage from the map server in its place, by a level number of its own; and switches the full
/// screen. Its sheet opens and closes with its toggle.
/// </summary>
public sealed class UIPrototypePanel : UIPanel
{
    public required Toggle SheetToggle { get; init; }

    /// <summary>Holds the controls below, while the toggle is on.</summary>
    public required SceneObject Sheet { get; init; }

    public required DigitField LevelInput { get; init; }

    public required Button PrevBtn { get; init; }

    public required Button NextBtn { get; init; }

    public required Button Prev10Btn { get; init; }

    public required Button Next10Btn { get; init; }

    public required Button WebLoadBtn { get; init; }

    public required Button FullScreenBtn { get; init; }

    public override void OnCreate()
    {
        SheetToggle.BindAnimated(isOn =>
        {
            Sheet.SetActive(isOn);
            if (isOn)
            {
                Open();
            }
            else
            {
                Close();
            }
        });
        LevelInput.BindSteps(Prev10Btn, PrevBtn, NextBtn, Next10Btn);
        WebLoadBtn.Bind(() => GameManager.Instance.WebLoadLevel(LevelInput.Level()));
        FullScreenBtn.Bind(OnClickFullScreenBtn);
    }

    public void OnClickFullScreenBtn() => SceneObject.Game.Platform.Device.IsFullScreen ^= true;
}
