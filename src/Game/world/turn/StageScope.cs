namespace RicochetSpire.World;

/// <summary>
/// Owns what a stage leaves pending: its routines and its holds on the input. Whatever a stage wants done later goes
/// through here and ends with the stage, so that it can never act on the next one.
/// </summary>
public sealed class StageScope : Component
{
    private readonly InputHold _block = new();
    private int _inputHolds;
    private bool _isPaused;

    public void DelayCall(float seconds, Action action) => StartRoutine(ApplicationManager.etorDelayCall(seconds, action));

    /// <summary>Asks the condition once a frame, with the seconds of game time since it was first asked, until it says no.</summary>
    public void WhileCall(Func<float, bool> condition, Action endAction, bool skipOneFrame) =>
        StartRoutine(ApplicationManager.etorWhileCall(condition, endAction, realtime: false, skipOneFrame));

    /// <summary>Calls the action in the frame in which so many fixed steps have passed.</summary>
    public void DelayFixedCall(int steps, Action action) =>
        StartRoutine(ApplicationManager.etorDelayFixedCall(steps, null, action));

    /// <summary>Calls the action at the end of a fixed step, so on the same step at any frame rate.</summary>
    public void FixedCountCall(int count, Action action, bool skipOneFrame) =>
        StartRoutine(ApplicationManager.etorFixedCountCall(count, action, skipOneFrame));

    public void HoldInput() => SetInputHolds(_inputHolds + 1);

    /// <summary>Gives back one of this stage's holds, and never one that belongs to somebody else.</summary>
    public void ReleaseInput() => SetInputHolds(Math.Max(0, _inputHolds - 1));

    /// <summary>A paused stage cannot end its holds, so they are set aside: the pause panel needs the input.</summary>
    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        SetInputHolds(_inputHolds);
    }

    public void Clear()
    {
        // Routines end when their object is deactivated.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        SetInputHolds(0);
    }

    private void SetInputHolds(int count)
    {
        _inputHolds = count;
        _block.IsHeld = count > 0 && !_isPaused;
    }
}
