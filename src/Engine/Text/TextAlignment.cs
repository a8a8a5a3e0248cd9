namespace Engine.Text;

/// <summary>Where lines sit across a label's box. A right-to-left label swaps the two sides.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
