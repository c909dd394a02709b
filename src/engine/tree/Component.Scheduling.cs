namespace Flickdisc.Engine.Tree;

public abstract partial class Component
{
    List<Routine>? routines;
    List<(Action Action, Routine Timer)>? calls;

    /// <summary>Runs <paramref name="steps"/> up to its first wait; it ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!NodeIsActive)
        {
            Log.Warning($"{GetType().Name} cannot start a routine while its node is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(earlier => !earlier.IsRunning);
        routines.Add(routine);
        Scheduler.Run(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>
    /// Calls <paramref name="action"/> after a delay in game time, even while inactive, unless destroyed first.
    /// </summary>
    public void Invoke(Action action, float delay) => Schedule(action, Once(action, delay));

    public void InvokeRepeating(Action action, float delay, float interval) => Schedule(action, Repeat(action, delay, interval));

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? action = null)
    {
        foreach (var call in calls ?? [])
        {
            if (action is null || call.Action == action)
                call.Timer.Stop();
        }
    }

    public bool IsInvoking(Action action) => calls?.Exists(call => call.Action == action && call.Timer.IsRunning) ?? false;

    void Schedule(Action action, IEnumerable<Wait> steps)
    {
        if (IsDestroyed)
            return;

        var timer = new Routine(steps);
        calls ??= [];
        calls.RemoveAll(call => !call.Timer.IsRunning);
        calls.Add((action, timer));
        Scheduler.Run(timer);
    }

    static IEnumerable<Wait> Once(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    // Each call is due a whole interval after the last was due, so a clock driven this way does not drift.
    static IEnumerable<Wait> Repeat(Action action, float delay, float interval)
    {
        for (var due = Time.Elapsed + delay; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - Time.Elapsed));
            Log.Guard(action);
        }
    }
}
