namespace RicochetSpire.Flow;

// The input block, which brackets animated transitions.
public sealed partial class ApplicationManager
{
    /// <summary>How many transitions hold the input. Above 0, touches and the back key are ignored.</summary>
    public int PreventEmptyCount { get; private set; }

    /// <summary>Raises or lowers the input block.</summary>
    public void SetPreventEmpty(bool isActive)
    {
        PreventEmptyCount = Math.Max(0, PreventEmptyCount + (isActive ? 1 : -1));
        if (SceneInstanceManager.IsInstanceValid)
        {
            SceneInstanceManager.Instance.SetAllGraphicRaycaster(PreventEmptyCount == 0);
        }
    }
}
