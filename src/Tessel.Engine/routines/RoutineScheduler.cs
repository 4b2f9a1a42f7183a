/*
 * Keeps the started routines in order and advances those that are due in each phase.
 */
using System.Collections;

namespace Tessel.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsDone)
        {
            // Makes it done for good; its steps never run.
            routine.Stop();
            Log.Error($"{steps.GetType().Name} cannot start: {owner} is not active.", owner);
            return routine;
        }
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Only marks them, so the list keeps its length if this is called during Resume.
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(Phase phase)
    {
        // The count is taken beforehand: a routine started during the pass has already run its
        // first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(phase))
                _routines[i].Advance();
        }
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
