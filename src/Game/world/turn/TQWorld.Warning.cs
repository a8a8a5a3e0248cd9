namespace RicochetSpire.World;

// The warning line: a block that stays within one drop of the floor for a whole turn loses the stage.
public sealed partial class TQWorld
{
    private const int NoTurn = -1;

    /// <summary>The turn in which the first of the listed blocks was warned; -1 while none is.</summary>
    public int LastWarningTurn { get; private set; } = NoTurn;

    /// <summary>The moment from which every warned block times its blink, so that they blink together.</summary>
    public double LastWarningStartTime { get; private set; }

    public bool IsWarningDisplay
    {
        get => _scene.WarningRenderer.Enabled;
        private set => _scene.WarningRenderer.Enabled = value;
    }

    /// <summary>The blocks that have come to rest within a drop of the floor.</summary>
    public List<ActorObject> WarningObjectList { get; } = [];

    public void AddViolatedWarning(ActorObject block)
    {
        if (block.IsLostOnFloor || WarningObjectList.Contains(block))
        {
            return;
        }

        if (WarningObjectList.Count == 0)
        {
            LastWarningTurn = Turn;

            // Half a blink ago, so that the blink starts from full opacity.
            LastWarningStartTime = Time.Now - Constant.ObjectWarningPeriod;
        }

        WarningObjectList.Add(block);
    }

    public void RemoveViolatedWarning(ActorObject block)
    {
        WarningObjectList.Remove(block);
        CheckViolateWarning(needCheckAllObject: false);
    }

    private void CheckViolateWarning(bool needCheckAllObject)
    {
        if (WarningObjectList.Count == 0)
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
            SoundManager.Instance?.PlaySFX(Constant.AudID_Warning);
        }

        foreach (var block in WarningObjectList)
        {
            block.IsViolated = true;
        }
    }

    private void ResetViolateWarning()
    {
        IsWarningDisplay = false;
        LastWarningTurn = NoTurn;
        foreach (var block in WarningObjectList)
        {
            block.IsViolated = false;
        }

        WarningObjectList.Clear();
    }

    private bool CheckGameOver() => WarningObjectList.Count > 0 && LastWarningTurn + 1 == Turn;
}
