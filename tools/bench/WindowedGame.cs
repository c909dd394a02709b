using Flickdisc.Desktop;
using Flickdisc.Desktop.Window;

namespace Flickdisc.Bench;

/// <summary>The game in a real window, with a data folder that lasts as long as the measurement.</summary>
public sealed class WindowedGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly GameRun run;

    public WindowedGame(string? scene = null)
    {
        run = new GameRun(new GameOptions(folder.FullName, Scene: scene), TimeProvider.System);
        Window = new WindowHost(folder.FullName);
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
            Window.Frame();
            costs[frame] = Window.FrameCost.TotalMilliseconds;
        }

        return costs;
    }

    public void Dispose()
    {
        Window.Dispose();
        run.Dispose();
        folder.Delete(recursive: true);
    }
}
