namespace RicochetSpire.Data;

/// <summary>How a placed object is drawn.</summary>
public enum ObjectViewType
{
    Sprite = 0,
    Shape = 1,
}
