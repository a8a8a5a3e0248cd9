namespace RicochetSpire.Flow;

// The input block, which brackets animated transitions.
public sealed partial class ApplicationManager
{
    private int _preventEmptyCount;

    /// <summary>How many transitions hold the input. Above 0, touches and the back key are ignored.</summary>
    public int PreventEmptyCount => _preventEmptyCount;

    /// <summary>
    /// Raises or lowers the input block. The ray casters stop at the first hold and start again when the last is let go,
    /// and also when a release finds nothing held.
    /// </summary>
    public void SetPreventEmpty(bool isActive)
    {
        _preventEmptyCount = Math.Max(0, _preventEmptyCount + (isActive ? 1 : -1));
        var isEdge = isActive ? _preventEmptyCount == 1 : _preventEmptyCount == 0;
        if (isEdge && SceneInstanceManager.IsInstanceValid)
        {
            SceneInstanceManager.Instance.SetAllGraphicRaycaster(!isActive);
        }
    }
}
