namespace Net.Quillon.Service;

/// <summary>Brings the end of a platform's background work to the game's thread, on a later frame.</summary>
public static class TaskCallbacks
{
    /// <param name="onFailed">Is told the reason.</param>
    public static void Then(this Task task, Action onDone, Action<string> onFailed) =>
        ApplicationManager.Instance.WhileCall(_ => !task.IsCompleted, () => Report(task, onDone, onFailed), skipOneFrame: true);

    public static void Then<T>(this Task<T> task, Action<T> onDone, Action<string> onFailed) =>
        ((Task)task).Then(() => onDone(task.Result), onFailed);

    private static void Report(Task task, Action onDone, Action<string> onFailed)
    {
        if (task.IsCompletedSuccessfully)
        {
            onDone();
        }
        else
        {
            onFailed(task.Exception?.GetBaseException().Message ?? "Cancelled");
        }
    }
}
