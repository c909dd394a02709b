/*
 * Plays the gallery past its start, then times 600 frames and counts what this thread allocates
 * over them.
 */
namespace Flickdisc.Bench;

/// <summary>What a frame of the widget gallery costs in the window.</summary>
public sealed class GallerySuite : ISuite
{
    const int Frames = 600;

    public IEnumerable<Figure> Measure()
    {
        using var game = new WindowedGame("Gallery");
        game.Play(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var costs = game.Play(Frames);
        // Read before the percentiles, whose sorting allocates too; whatever Play itself allocates
        // is included.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new("Gallery frame, median", Figure.Percentile(costs, 0.5), "ms");
        yield return new("Gallery frame, p99", Figure.Percentile(costs, 0.99), "ms");
        yield return new("Gallery frame with nothing changing allocates", (double)allocated / Frames, "bytes", AtMost: 1024);
    }
}
