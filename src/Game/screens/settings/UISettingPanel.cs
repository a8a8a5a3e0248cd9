namespace RicochetSpire.Screens;

/// <summary>A panel inside the settings popup, which is hidden until it is opened.</summary>
public abstract class UISettingPanel : UIPanel
{
    public required Button CloseBtn { get; init; }

    public override void OnCreate() => CloseBtn.Bind(() => Close());

    public override void Open()
    {
        SceneObject.SetActive(true);
        base.Open();
    }

    public override bool Close()
    {
        SceneObject.SetActive(false);
        return base.Close();
    }
}
