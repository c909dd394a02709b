/*
 * Runs a FramePacer against a simulated clock, so no real time passes. Play adds up each frame's
 * cost, the wait for the swap and the wait that the pacer asks for, and returns the times at which
 * the frames began. The tests then judge the rate and the gaps between those times, or ask the
 * pacer for a single wait.
 */
using Flickdisc.Engine.Hosting;

namespace Flickdisc.Engine.Tests.Hosting;

public sealed class FramePacerTests
{
    const int TargetRate = 60;

    /// <summary>
    /// Added after each wait, so that a frame begins slightly later than the pacer asked.
    /// </summary>
    static readonly TimeSpan Polling = TimeSpan.FromMilliseconds(0.3);

    /// <summary>
    /// At a target of 60, a display of 144 gets a frame on every second refresh, 144 / 2 = 72. An
    /// unknown rate of 0 falls back to 60.
    /// </summary>
    [Theory]
    [InlineData(60, false, 60)]
    [InlineData(0, false, 60)]
    [InlineData(144, false, 72)]
    [InlineData(60, true, 60)]
    [InlineData(144, true, 72)]
    [InlineData(59, true, 59)]
    public void FramesComeAtTheDisplaysRateAndNeverMissARefreshThatTheSwapWaitsFor(int refreshRate, bool swapWaits, double rate)
    {
        var starts = Play(new FramePacer(refreshRate), refreshRate, swapWaits, frame => frame % 7 == 0 ? 9 : 2);

        // There is one gap fewer than there are starts.
        var measured = (starts.Count - 1) / (starts[^1] - starts[0]).TotalSeconds;
        Assert.InRange(measured, rate * 0.99, rate * 1.006);
        // At 60 frames a second the limit is 25 ms, so a gap of two refreshes, 33.3 ms, fails.
        if (swapWaits)
            Assert.All(starts.Zip(starts.Skip(1), (first, next) => next - first), gap => Assert.True(gap.TotalSeconds < 1.5 / rate));
    }

    [Fact]
    public void ALateFrameIsFollowedByNoBurstOfFrames()
    {
        var starts = Play(new FramePacer(60), 60, swapWaits: false, frame => frame == 30 ? 200 : 2);

        // The late frame takes 200 of these 400 ms, which leaves room for about 12 frames at 60 a
        // second. Catching up on the lost ones would give about twice as many.
        var afterLate = starts.Where(start => start > starts[30] && start <= starts[30] + TimeSpan.FromMilliseconds(400));
        Assert.InRange(afterLate.Count(), 12, 14);
    }

    /// <summary>The window's clock may start after its first frame has begun, so that frame's times may lie before zero.</summary>
    [Theory]
    [InlineData(0, 2, 14.6)]
    [InlineData(-200, 0, 0)]
    [InlineData(5000, 5002, 14.6)]
    [InlineData(5000, 5200, 0)]
    public void TheFirstFrameWaitsOnlyForWhatIsLeftOfItsOwnTurn(double began, double finished, double wait)
    {
        // A turn at 60 lasts 16.7 ms. A frame that took 2 ms has about 14.6 left, and one that
        // took 200 has none.
        var waited = new FramePacer(TargetRate).WaitAfter(
            TimeSpan.FromMilliseconds(began), TimeSpan.FromMilliseconds(finished), TargetRate);

        Assert.Equal(wait, waited.TotalMilliseconds, 0.1);
    }

    /// <summary>The times at which the frames began, each costing so many milliseconds to update and draw.</summary>
    static List<TimeSpan> Play(FramePacer pacer, int refreshRate, bool swapWaits, Func<int, double> cost)
    {
        var refresh = TimeSpan.FromSeconds(1.0 / Math.Max(refreshRate, 1));
        var now = TimeSpan.Zero;
        var starts = new List<TimeSpan>();
        for (var frame = 0; frame < 1200; frame++)
        {
            var began = now;
            starts.Add(began);
            now += TimeSpan.FromMilliseconds(cost(frame));
            // The swap holds the frame until the next refresh: at 60 Hz, work done at 2 ms ends at
            // 16.7. The pacer sees the time after that hold.
            if (swapWaits)
                now = refresh * Math.Ceiling(now / refresh);
            now += pacer.WaitAfter(began, now, TargetRate) + Polling;
        }

        return starts;
    }
}
