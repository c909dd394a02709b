namespace Flickdisc.Engine.Hosting;

/// <summary>
/// How long a window waits after each frame, so that it draws no more frames than its display shows. A frame may not begin
/// before its turn at the display's rate; where the swap waits for the refresh, the frames come no sooner than that anyway,
/// and nothing more is waited for.
/// </summary>
/// <param name="refreshRate">What the display reports, or 0 when it reports nothing.</param>
public sealed class FramePacer(int refreshRate)
{
    /// <summary>A display a little faster than it reports must not have frames held back from it.</summary>
    const double RateTolerance = 0.005;

    /// <summary>When the next frame may begin at the soonest; none before the first frame.</summary>
    TimeSpan? due;

    /// <summary>The wait after a frame that began and finished, swap and all, at these times of one steady clock.</summary>
    public TimeSpan WaitAfter(TimeSpan began, TimeSpan finished, int targetRate)
    {
        // A frame that began late, as one that a refresh held back, earns the next one no earlier start. The first frame
        // began on its turn, wherever the clock's origin lies, so that a slow one is not held back further.
        var turn = TimeSpan.FromSeconds(1 / (FrameRate(targetRate) * (1 + RateTolerance)));
        var onTurn = due ?? began;
        due = (onTurn > began - turn ? onTurn : began - turn) + turn;
        return due > finished ? due.Value - finished : TimeSpan.Zero;
    }

    /// <summary>
    /// The rate that the display shows frames at. A target that does not divide the display's rate would judder, so it is
    /// rounded up to one that does.
    /// </summary>
    public double FrameRate(int targetRate) =>
        refreshRate >= targetRate ? (double)refreshRate / (refreshRate / targetRate) : targetRate;
}
