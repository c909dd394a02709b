using Flickdisc.Desktop;
using Flickdisc.Desktop.Window;

namespace Flickdisc.Bench;

/// <summary>The game in a real window, with a data folder that lasts as long as the measurement.</summary>
public sealed class WindowedGame : IDisposable
{
    const int MostFrames = 3000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly GameRun run;

    /// <param name="dataFolder">A folder that outlives this run, in place of the passing one.</param>
    public WindowedGame(string? scene = null, string? dataFolder = null)
    {
        dataFolder ??= folder.FullName;
        (run, Window) = GameRun.OpenWindowed(new GameOptions(dataFolder, Scene: scene), TimeProvider.System);
        run.Begin();
    }

    public WindowHost Window { get; }

    /// <summary>Plays frames and gives what each cost, in milliseconds.</summary>
    public double[] Play(int frames, Action? beforeEach = null)
    {
        var costs = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            beforeEach?.Invoke();
            Frame();
            costs[frame] = Window.FrameCost.TotalMilliseconds;
        }

        return costs;
    }

    public void PlayUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MostFrames)
                throw new TimeoutException("The game did not get where the measurement needs it.");
            Frame();
        }
    }

    void Frame()
    {
        Window.Frame();
        run.AfterFrame();
    }

    public void Dispose()
    {
        Window.Dispose();
        run.Dispose();
        folder.Delete(recursive: true);
    }
}
