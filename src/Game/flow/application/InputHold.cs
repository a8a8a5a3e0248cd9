namespace RicochetSpire.Flow;

/// <summary>One holder's share of the input block. However often it is set, it counts once, and never lowers another's.</summary>
public sealed class InputHold
{
    public bool IsHeld
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ApplicationManager.Instance.SetPreventEmpty(value);
            }
        }
    }
}
