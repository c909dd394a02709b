namespace Flickdisc.Engine.Timing;

/// <summary>The game's clock, in seconds, as the host advances it.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    // After a stall the game slows down rather than leaping ahead.
    const float LongestFrame = 1f / 3;

    static double unstepped;

    /// <summary>The scaled length of this frame; <see cref="FixedStep"/> inside a fixed update.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Elapsed;

    public static float UnscaledNow => (float)UnscaledElapsed;

    /// <summary>The speed of game time: 0 pauses, 1 is normal.</summary>
    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    public static float StepFraction => (float)(unstepped / FixedStep);

    internal static double Elapsed { get; private set; }
    internal static double UnscaledElapsed { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
        unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < FixedStep)
            return false;

        unstepped -= FixedStep;
        return true;
    }

    internal static void Reset() => (Elapsed, UnscaledElapsed, unstepped, Delta, UnscaledDelta, Scale) = (0, 0, 0, 0, 0, 1);
}
