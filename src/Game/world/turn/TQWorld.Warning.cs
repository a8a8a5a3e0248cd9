namespace RicochetSpire.World;

// The warning line: a block that stays within one drop of the floor for a whole turn loses the stage.
public sealed partial class TQWorld
{
    private const int NoTurn = -1;

    private readonly List<ActorObject> _warningObjectList = [];
    private int _lastWarningTurn = NoTurn;

    public IReadOnlyList<ActorObject> WarningObjectList => _warningObjectList;

    /// <summary>The moment from which every warned block times its blink, so that they blink together.</summary>
    public double LastWarningStartTime { get; private set; }

    public bool IsWarningDisplay
    {
        get => _scene.WarningRenderer.Enabled;
        private set => _scene.WarningRenderer.Enabled = value;
    }

    public void AddViolatedWarning(ActorObject block)
    {
        if (block.IsLostOnFloor || _warningObjectList.Contains(block))
        {
            return;
        }

        if (_warningObjectList.Count == 0)
        {
            _lastWarningTurn = Turn;

            // Half a blink ago, so that the blink starts from full opacity.
            LastWarningStartTime = Time.Now - Constant.ObjectWarningPeriod;
        }

        _warningObjectList.Add(block);
    }

    public void RemoveViolatedWarning(ActorObject block)
    {
        _warningObjectList.Remove(block);
        CheckViolateWarning(needCheckAllObject: false);
    }

    private void CheckViolateWarning(bool needCheckAllObject)
    {
        if (_warningObjectList.Count == 0)
        {
            ResetViolateWarning();
        }
        else if (needCheckAllObject)
        {
            SetViolateWarning();
        }
    }

    private void SetViolateWarning()
    {
        if (!IsWarningDisplay)
        {
            IsWarningDisplay = true;
            SoundManager.Instance.PlaySFX(Constant.AudID_Warning);
        }

        foreach (var block in _warningObjectList)
        {
            block.IsViolated = true;
        }
    }

    private void ResetViolateWarning()
    {
        IsWarningDisplay = false;
        _lastWarningTurn = NoTurn;
        _warningObjectList.Clear();
    }

    private bool CheckGameOver() => _warningObjectList.Count > 0 && _lastWarningTurn < Turn;
}
