/*
 * Keeps started routines in one list and offers each phase to them in turn.
 */
namespace Quorvel.Engine.Routines;

/// <summary>Resumes the waiting routines in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> _waiting = [];

    public static void Add(Routine routine) => _waiting.Add(routine);

    public static void Resume(RoutinePhase phase)
    {
        // The count is taken beforehand, so a routine added during the pass waits for a later one.
        for (int i = 0, count = _waiting.Count; i < count; i++)
            _waiting[i].ResumeIfDue(phase);

        if (phase == RoutinePhase.EndOfFrame)
            _waiting.RemoveAll(static routine => routine.IsDone);
    }
}
