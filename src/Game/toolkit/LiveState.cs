namespace Net.Quillon.Runtime;

/// <summary>
/// The state of a run: the save, the stage and the scene's state. A template draws the same picture whatever that state is; what
/// depends on it is for the screen or the object to decide once it wakes, so that the looks hold no rule.
/// </summary>
internal static class LiveState
{
    /// <summary>Says in the log when a template reads the state while it builds.</summary>
    public static T Read<T>(T state, string name)
    {
        if (Template.BeingBuilt is { } template)
        {
            Log.Error($"The template {template.Name} read {name} while it was built; its screen should decide that.");
        }

        return state;
    }
}
