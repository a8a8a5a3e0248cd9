namespace Engine.Text;

/// <summary>Where the block of lines sits in the height of a label's box.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
