namespace RicochetSpire.Screens;

/// <summary>A lesson in phases. Closing it shows the next phase, until there is none.</summary>
public sealed class UITutorialPopup : UIPopup
{
    private int _phaseIndex;

    public required PhaseElementAsset[] ThePhaseElementAssets { get; init; }

    /// <summary>The phase on show, from 0.</summary>
    public int PhaseIndex => _phaseIndex;

    /// <summary>False while the phase waits for the player to touch the field instead of the popup.</summary>
    public bool AllowsTouchToNext => ThePhaseElementAssets[PhaseIndex].AllowTouchToNext;

    private Action<int>? OnPhaseBeginAction { get; set; }

    public override void OnCreate()
    {
        foreach (var phase in ThePhaseElementAssets)
        {
            phase.NextBtn?.Bind(OnClickNextBtn);
        }
    }

    public override void Open()
    {
        base.Open();
        foreach (var phase in ThePhaseElementAssets)
        {
            phase.Root.SceneObject.SetActive(false);
        }

        ShowPhase(0);
    }

    public void SetPhaseBeginAction(Action<int> onPhaseBegin) => OnPhaseBeginAction = onPhaseBegin;

    public void OnClickNextBtn() => Close();

    /// <summary>Past the last phase the index is one beyond it, and the lesson closes.</summary>
    public override bool Close()
    {
        _phaseIndex++;
        if (_phaseIndex >= ThePhaseElementAssets.Length)
        {
            return CloseImmediately();
        }

        ShowPhase(_phaseIndex);
        return false;
    }

    private void ShowPhase(int index)
    {
        _phaseIndex = index;
        OnPhaseBeginAction?.Invoke(index);

        // A finger that is already down may have moved the lesson on from inside the action: the phase shown is the one reached.
        foreach (var (i, phase) in ThePhaseElementAssets.Index())
        {
            phase.Root.SceneObject.SetActive(i == PhaseIndex);
        }
    }

    /// <param name="NextBtn">Missing in a phase that lets the touch through to the field.</param>
    public sealed record PhaseElementAsset(UIRect Root, Button? NextBtn)
    {
        public bool AllowTouchToNext => NextBtn is not null;
    }
}
