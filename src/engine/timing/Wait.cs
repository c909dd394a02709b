/*
 * Fixes, when it is created, the phase, earliest frame, clock times and condition that a routine
 * must reach before it goes on. Routine.Resume asks IsOver on each pass of the scheduler, and all
 * the tests must hold together; those a factory leaves unset default to zero or null.
 */
namespace Flickdisc.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    readonly Phase phase;
    readonly long frame;
    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(Phase phase, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        this.phase = phase;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
        // Made in frame 10, an Update wait ends in frame 11 at the earliest, even for Seconds(0).
        // Other phases store 0 and may end within the same frame.
        frame = phase == Phase.Update ? Time.Frame + 1 : 0;
    }

    internal enum Phase
    {
        Update,
        FixedStep,
        EndOfFrame,
    }

    public static Wait NextFrame => new(Phase.Update);

    /// <summary>Until after this frame's updates and layout.</summary>
    public static Wait EndOfFrame => new(Phase.EndOfFrame);

    public static Wait FixedStep => new(Phase.FixedStep);

    public static Wait Seconds(float seconds) => new(Phase.Update, gameTime: Time.Elapsed + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Phase.Update, realTime: Time.UnscaledElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(Phase.Update, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Until work on another thread has ended, however it ended; a virtual clock stands still meanwhile.</summary>
    public static Wait For(Task task)
    {
        MainThread.Await(task);
        return Until(() => task.IsCompleted);
    }

    /// <summary>
    /// The condition comes last, so it is not called until phase, frame and times fit; if it
    /// throws, Routine.Resume stops the routine.
    /// </summary>
    internal bool IsOver(Phase now) =>
        now == phase && Time.Frame >= frame && Time.Elapsed >= gameTime && Time.UnscaledElapsed >= realTime
        && (condition?.Invoke() ?? true);
}
