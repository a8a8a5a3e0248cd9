using Engine.Text;

namespace Engine.UI;

/// <summary>A text field for digits. It takes the keyboard from a click on it until a press on anything else.</summary>
public sealed class DigitField : Control
{
    public required Label Label { get; init; }

    /// <summary>Is shown while the field has the keyboard.</summary>
    public required SceneObject FocusMark { get; init; }

    public required int MaxLength { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void Operate() => FocusMark.SetActive(true);

    protected override void OnFrame()
    {
        if (PointerRouter.Current.Selected != SceneObject)
        {
            FocusMark.SetActive(false);
        }
        else if (Input.Typed is '\b' && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (Input.Typed is { } key and >= '0' and <= '9' && Text.Length < MaxLength)
        {
            Text += key;
        }
    }
}
