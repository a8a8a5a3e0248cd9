namespace RicochetSpire.Flow;

public sealed partial class ApplicationManager
{
    /// <summary>Raised with true when the input block rises from 0, and with false whenever it is lowered to 0.</summary>
    public event Action<bool>? InputBlockChanged;

    /// <summary>How many transitions hold the input. Above 0, touches and the back key are ignored.</summary>
    public int PreventEmptyCount { get; private set; }

    /// <summary>Raises or lowers the input block.</summary>
    public void SetPreventEmpty(bool isActive)
    {
        PreventEmptyCount = Math.Max(0, PreventEmptyCount + (isActive ? 1 : -1));
        if (PreventEmptyCount == (isActive ? 1 : 0))
        {
            InputBlockChanged?.Invoke(isActive);
        }
    }
}
