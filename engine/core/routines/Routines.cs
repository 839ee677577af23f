/*
 * Start runs a routine's first steps at once; Resume advances those that are due, then unwinds the
 * finished ones and closes the gaps in order.
 */
namespace Brookmere.Engine;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(Running.Clear);

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Advance();
    }

    public static void Resume(bool endOfFrame)
    {
        for (var i = 0; i < Running.Count; i++)
            if (Running[i].IsDue(endOfFrame))
                Running[i].Advance();

        // Removal waits for its own loop, because advancing a routine may start others and the
        // indexes must hold.
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDone)
                Running[i].Unwind();
            else
                Running[kept++] = Running[i];
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }
}
