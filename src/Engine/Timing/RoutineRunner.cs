namespace Engine.Timing;

/// <summary>Resumes a game's routines in the order in which they first waited.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerator<Wait> steps, SceneObject owner)
    {
        var routine = new Routine(steps, owner);
        if (!owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object '{owner.Name}': {steps.GetType().Name}");
            routine.Stop();
            return routine;
        }

        routine.Step(owner.Game.Timeline);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void ResumeAfterFixedStep(Timeline time) => Resume(time, afterFixedStep: true);

    public void ResumeAfterFrame(Timeline time)
    {
        Resume(time, afterFixedStep: false);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Timeline time, bool afterFixedStep)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(time, afterFixedStep))
            {
                routine.Step(time);
            }
        }
    }
}
