/*
 * Keeps started routines in one list, which both passes of a frame walk and the end-of-frame pass
 * prunes.
 */
namespace Glint.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> routines = [];

    public static Routine Start(Routine routine)
    {
        routine.Owner.HasRunRoutines = true;
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static IEnumerable<Routine> Of(Component owner) =>
        owner.HasRunRoutines ? routines.Where(routine => routine.Owner == owner && routine.IsRunning) : [];

    public static void RunFrame() => Run(atEndOfFrame: false);

    public static void RunEndOfFrame()
    {
        Run(atEndOfFrame: true);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => routines.Clear();

    static void Run(bool atEndOfFrame)
    {
        // Steps may start routines, which appends to the list; indexing allows that, and the count
        // taken beforehand leaves newcomers, already stepped once by Start, for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(atEndOfFrame);
    }
}
