namespace Flickdisc.Engine.Timing;

/// <summary>Resumes every routine whose wait is over, in the order in which they were started.</summary>
static class Scheduler
{
    static readonly List<Routine> Routines = [];

    public static void Run(Routine routine)
    {
        Routines.Add(routine);
        routine.Resume(phase: null);
    }

    public static void Resume(Wait.Phase phase)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].Resume(phase);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => Routines.Clear();
}
