/*
 * Holds a world's started routines in one list, resumes those on ordinary waits and those waiting
 * for the end of the frame in separate passes, and drops finished ones after the latter.
 */
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Timing;

/// <summary>Resumes a world's routines in the order they were started.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first run, so a StopAll from its own first steps finds it.
        routines.Add(routine);
        routine.ResumeIfDue(world);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeDue() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    void Resume(bool atEndOfFrame)
    {
        // The count is fixed first: a routine started during the pass has already run to its first
        // wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].IsDone && routines[i].WaitsForEndOfFrame == atEndOfFrame)
                routines[i].ResumeIfDue(world);
        }
    }
}
