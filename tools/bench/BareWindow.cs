using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using SkiaSharp;

namespace Flickdisc.Bench;

/// <summary>
/// The least window of the same stack, run in a process of its own: a window like the game's that draws a backdrop and a
/// card through the same kind of surface, at the game's frame rate, paced by the window library.
/// </summary>
static class BareWindow
{
    public const string Name = "window";

    const string LaunchVariable = "FLICKDISC_BENCH_BARE_LAUNCHED";
    const int Width = 1280;
    const int Height = 720;
    const int StencilBits = 8;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>What the bare window took from its launch to its first frame, and then used while idle.</summary>
    public sealed record Run(double SecondsToFirstFrame, double Cores, double FramesPerSecond);

    /// <summary>Launches the bare window, and has it draw at this rate for so long once it has settled.</summary>
    public static Run Measure(TimeSpan idle, int frameRate)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, Suites.BareFlag, Name,
            idle.TotalSeconds.ToString(CultureInfo.InvariantCulture), frameRate.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            Environment = { [LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture) },
        };
        using var child = Process.Start(start)!;
        var report = child.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || report.Length != 3)
            throw new InvalidOperationException("The bare window did not run to its end.");
        var values = Array.ConvertAll(report, value => double.Parse(value, CultureInfo.InvariantCulture));
        return new Run(values[0], values[1], values[2]);
    }

    public static int Serve(string idleSeconds, string frameRate)
    {
        var launched = long.Parse(Environment.GetEnvironmentVariable(LaunchVariable)!, CultureInfo.InvariantCulture);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(int.Parse(frameRate, CultureInfo.InvariantCulture));
        using var context = GRContext.CreateGl();
        using var target = new GRBackendRenderTarget(
            Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var card = new SKPaint { Color = new SKColor(0x2A, 0x3F, 0x66), IsAntialias = true };

        void Frame()
        {
            Raylib.BeginDrawing();
            context.ResetContext();
            surface.Canvas.Clear(new SKColor(0x10, 0x1A, 0x2C));
            surface.Canvas.DrawRoundRect(new SKRect(320, 180, 960, 540), 24, 24, card);
            context.Flush();
            Raylib.EndDrawing();
        }

        Frame();
        var firstFrame = Stopwatch.GetElapsedTime(launched).TotalSeconds;
        for (var settled = Stopwatch.StartNew(); settled.Elapsed < Settling;)
            Frame();

        var (clock, cpu) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        var frames = 0;
        for (var idle = TimeSpan.FromSeconds(double.Parse(idleSeconds, CultureInfo.InvariantCulture)); clock.Elapsed < idle; frames++)
            Frame();
        var cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu) / clock.Elapsed;
        Raylib.CloseWindow();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{firstFrame} {cores} {frames / clock.Elapsed.TotalSeconds}"));
        return 0;
    }
}
