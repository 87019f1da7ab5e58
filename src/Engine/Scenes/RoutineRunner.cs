namespace Gorvax.Engine.Scenes;

/// <summary>Resumes timed sequences, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive || owner.IsDestroyed)
        {
            Log.Warning($"{owner}: a timed sequence cannot start on an inactive object.");
            routine.Stop();
            return routine;
        }

        _running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public void Resume(Callback moment)
    {
        // Those started during this pass have had their turn already.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Resume(moment);
        }

        _running.RemoveAll(static routine => routine.IsOver);
    }
}
