namespace Flickdisc.Engine.Timing;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Takes the first step when <paramref name="phase"/> is null, else the next one if its wait is over.</summary>
    internal void Resume(Wait.Phase? phase)
    {
        try
        {
            if (IsRunning && (phase is not { } now || steps.Current.IsOver(now)) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
