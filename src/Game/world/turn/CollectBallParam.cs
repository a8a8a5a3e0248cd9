namespace RicochetSpire.World;

/// <summary>How far the end of a turn has got: each phase sets its flag when it is done.</summary>
public sealed class CollectBallParam
{
    /// <summary>The field has been calm since the latest destruction.</summary>
    public bool IsAnyHoldCheckDynamicState { get; set; }

    /// <summary>The anchor chains have been found and the blocks sent down.</summary>
    public bool IsSearchAnchorObject { get; set; }

    /// <summary>Every block has landed.</summary>
    public bool IsAnyDropDownState { get; set; }

    /// <summary>Every fallen key has set off home.</summary>
    public bool IsExcuteBuffReadyState { get; set; }

    /// <summary>This collection follows an item: nothing drops and the turn is not counted.</summary>
    public bool NeedIgnoreTurn { get; set; }

    /// <summary>Keys that were on their way home when last looked at.</summary>
    public int BuffGetCount { get; set; }
}
