namespace Engine.Text;

/// <summary>Where a label's lines stand in its box.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,

    /// <summary>Where reading begins: on the right in a right-to-left label, otherwise on the left.</summary>
    Start,
}
