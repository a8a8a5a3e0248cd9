namespace Engine.Timing;

/// <summary>Resumes a game's routines in the order in which they first waited.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerator<Wait> steps, SceneObject owner) => Run(new Routine(steps, owner), isKept: false);

    /// <summary>Runs a routine again that may still be kept from its earlier run.</summary>
    public void Restart(Routine routine) => Run(routine, _routines.Contains(routine));

    /// <summary>Takes the routine's first step, and keeps it if it goes on.</summary>
    private Routine Run(Routine routine, bool isKept)
    {
        var owner = routine.Owner;
        if (!owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object '{owner.Name}': {routine.Name}");
            routine.Stop();
            return routine;
        }

        routine.Step(owner.Game.Timeline);
        if (routine.IsRunning && !isKept)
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
