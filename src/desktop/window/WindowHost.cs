using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Flickdisc.Engine.Hosting;
using Raylib_cs;

namespace Flickdisc.Desktop.Window;

/// <summary>Runs the engine in a resizable window, on the wall clock, with the machine's mouse, keys and speakers.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    const int OpeningWidth = 1280;
    const int OpeningHeight = 720;
    const string StartupProfile = "startup.jit";

    /// <summary>The share of a frame's turn that it may have taken and still paint ahead after it.</summary>
    const double SpareShare = 0.5;

    static readonly long Opened = Stopwatch.GetTimestamp();

    /// <summary>The size in pixels at which the window opens, where the system leaves it so.</summary>
    public static Vector2 OpeningPixels => new(OpeningWidth, OpeningHeight);

    /// <summary>
    /// A window whose picture has not changed is still shown anew this often: where nothing keeps the pixels of a window
    /// that another one covered, this is how soon they come back.
    /// </summary>
    static readonly TimeSpan LongestUnshown = TimeSpan.FromSeconds(1);

    readonly WindowSurface surface;
    readonly Speaker speaker;
    readonly FramePacer pacer;
    long lastFrame = Stopwatch.GetTimestamp();
    long lastShown;
    TimeSpan lateBy;
    bool wasShown;
    bool hadFocus;

    /// <param name="beside">
    /// Work begun on another thread as the window opens, which must have ended well before the engine starts here, such as
    /// a run's taking of the data folder whose settings the engine reads; its failure closes the window and is thrown.
    /// </param>
    public WindowHost(string dataFolder, Task? beside = null)
    {
        DataFolder = dataFolder;
        try
        {
            OpenWindow();
        }
        finally
        {
            // A window that could not open says why only once nothing of that work goes on.
            if (beside is not null)
                Task.WaitAny(beside);
        }

        if (beside is { IsCompletedSuccessfully: false })
        {
            Raylib.CloseWindow();
            beside.GetAwaiter().GetResult();
        }

        RecordStartup(dataFolder);
        pacer = new FramePacer(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        surface = new WindowSurface();
        speaker = new Speaker();
        GameLoop.Start(this);
        SceneCollector.Attach();
    }

    public string AssetFolder => GameRun.AssetFolder;
    public string DataFolder { get; }
    public TimeProvider Clock => TimeProvider.System;
    public bool IsOpen => !Raylib.WindowShouldClose() && !App.QuitRequested;

    /// <summary>The frames a second that the window draws at most: the game's rate, as its display can show it.</summary>
    public double FrameRate => pacer.FrameRate(App.TargetFrameRate);

    /// <summary>
    /// What the last frame took to update and draw, without the wait for the next, and with what painting ahead after the
    /// frame before took past this one's turn.
    /// </summary>
    public TimeSpan FrameCost { get; private set; }

    /// <summary>The <see cref="Stopwatch"/> timestamp at which the last frame drawn was handed to the display.</summary>
    public long ShownAt { get; private set; }

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool OpenUrl(Uri url)
    {
        try
        {
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
            return false;
        }
    }

    public void Frame()
    {
        var began = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(lastFrame, began).TotalSeconds;
        lastFrame = began;

        var isShown = !Raylib.IsWindowMinimized();
        var (width, height) = ClientArea.Size();
        if (isShown)
            Screen.Resize(width, height);
        App.HasFocus = Raylib.IsWindowFocused();
        GameLoop.Step(seconds);

        // A picture that looks as the last one did is not drawn again, but one that the system may have lost is.
        var whole = !wasShown || App.HasFocus != hadFocus || Stopwatch.GetElapsedTime(lastShown, began) >= LongestUnshown;
        (wasShown, hadFocus) = (isShown, App.HasFocus);
        var readied = 0L;
        if (isShown && surface.Draw(width, height, whole, out var swap))
        {
            readied = Stopwatch.GetTimestamp();
            if (swap)
                Raylib.SwapScreenBuffer();
            (lastShown, ShownAt) = (began, Stopwatch.GetTimestamp());
        }

        GameLoop.EndFrame();

        var finished = Stopwatch.GetTimestamp();
        FrameCost = Stopwatch.GetElapsedTime(began, finished) + lateBy;
        var spare = pacer.WaitAfter(Since(began), Since(finished), App.TargetFrameRate);

        // Once the frame is shown, what is about to come into view is painted in the time left before the next, if the
        // frame took little of its turn up to its swap, which may wait for the display: a frame that has to paint it on
        // the way is that much later. What the painting takes past the turn holds the next frame back, and counts in its
        // cost.
        lateBy = TimeSpan.Zero;
        if (readied != 0 && Stopwatch.GetElapsedTime(began, readied) < TimeSpan.FromSeconds(SpareShare / FrameRate))
        {
            var painting = Stopwatch.GetTimestamp();
            surface.PaintAhead();
            var spent = Stopwatch.GetElapsedTime(painting);
            (spare, lateBy) = spent < spare ? (spare - spent, TimeSpan.Zero) : (TimeSpan.Zero, spent - spare);
        }

        if (spare > TimeSpan.Zero)
            Raylib.WaitTime(spare.TotalSeconds);
        WindowInput.Poll();
    }

    public void Dispose()
    {
        GameLoop.Stop();
        speaker.Dispose();
        surface.Dispose();
        Raylib.CloseWindow();
    }

    static TimeSpan Since(long timestamp) => Stopwatch.GetElapsedTime(Opened, timestamp);

    /// <summary>
    /// Notes which methods this start compiles, and compiles those of the last start ahead on spare cores, while the window
    /// opens; a damaged record is only ignored and written anew.
    /// </summary>
    static void RecordStartup(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartupProfile);
    }

    static void OpenWindow()
    {
        // The window library does not survive a missing display, so ask first.
        if (OperatingSystem.IsLinux() && !XDisplay.CanOpen())
            throw new StartException(
                "There is no display to open a window on. Set DISPLAY, or use tools/drive, which needs none.");

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // A minimised game must play on, or its online match would be lost.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(OpeningWidth, OpeningHeight, "Flickdisc");
        if (!Raylib.IsWindowReady())
            throw new StartException("A window with OpenGL 3.3 could not be opened.");

        Raylib.SetWindowMinSize(OpeningWidth / 2, OpeningHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
