using System.Diagnostics;

namespace Flickdisc.Engine.Hosting;

/// <summary>Runs the engine with no window and no sound, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // A reply that takes longer than this may never come, so the clock goes on at its real pace and timeouts can fire.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(FrameSeconds);

    readonly Action<TimeSpan>? advanceClock;
    Task? overdue;
    long lastFrame = Stopwatch.GetTimestamp();

    /// <param name="advanceClock">Moves <paramref name="clock"/> along with the frames, if it is a virtual one.</param>
    public HeadlessHost(string assetFolder, string dataFolder, TimeProvider? clock = null, Action<TimeSpan>? advanceClock = null)
    {
        (AssetFolder, DataFolder, Clock) = (assetFolder, dataFolder, clock ?? TimeProvider.System);
        this.advanceClock = advanceClock;
        Screen.Resize(1280, 720);
        GameLoop.Start(this);
    }

    public string AssetFolder { get; }
    public string DataFolder { get; }
    public TimeProvider Clock { get; }
    public string Clipboard { get; set; } = "";

    /// <summary>Paces the frames by the wall clock, as a game that shares its server with others must.</summary>
    public bool RealTime { get; set; }

    /// <summary>The pages that a browser would have shown.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether a browser takes the pages; without one, each is refused.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(Uri url)
    {
        if (HasBrowser)
            OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void Step()
    {
        GameLoop.Step(RealTime ? PassRealTime() : PassVirtualTime());
        GameLoop.EndFrame();
    }

    public void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Steps until the condition holds; false if the time runs out or the game quits first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        var end = Time.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (Time.UnscaledElapsed >= end || App.QuitRequested)
                return false;

            Step();
        }

        return true;
    }

    public void Dispose() => GameLoop.Stop();

    float PassRealTime()
    {
        var early = FrameLength - Stopwatch.GetElapsedTime(lastFrame);
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        var passed = Stopwatch.GetElapsedTime(lastFrame);
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Math.Min(passed.TotalSeconds, 1);
    }

    float PassVirtualTime()
    {
        while (overdue is not { IsCompleted: false } && MainThread.Pending() is { } task)
        {
            if (Task.WaitAny([task], Patience) < 0)
                overdue = task;
        }

        if (overdue is { IsCompleted: false })
            Task.WaitAny([overdue], FrameLength);
        advanceClock?.Invoke(FrameLength);
        return FrameSeconds;
    }
}
