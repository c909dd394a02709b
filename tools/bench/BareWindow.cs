using System.Diagnostics;
using System.Globalization;
using Flickdisc.Desktop.Window;
using Raylib_cs;
using SkiaSharp;

namespace Flickdisc.Bench;

/// <summary>
/// The least window of the same stack, run in a process of its own: a window like the game's that draws a backdrop and a
/// card through the same kind of surface, at the game's frame rate, paced by the window library; or, to set beside the
/// cost of the game's frames, draws each frame whole over a picture, shows it as the game's window shows a frame, and
/// paces itself.
/// </summary>
static class BareWindow
{
    public const string Name = "window";
    public const string MenuName = "menu";
    public const string FramesName = "frames";

    const string LaunchVariable = "FLICKDISC_BENCH_BARE_LAUNCHED";
    const int Width = 1280;
    const int Height = 720;
    const int StencilBits = 8;

    static readonly TimeSpan LeastSettling = TimeSpan.FromSeconds(1);

    /// <summary>What the bare window took from its launch to its first frame, and then used while idle.</summary>
    public sealed record Run(double SecondsToFirstFrame, double Cores, double FramesPerSecond);

    /// <summary>Launches the bare window, and has it draw at this rate for so long once it has settled.</summary>
    public static Run Measure(TimeSpan idle, int frameRate)
    {
        var report = Launch(Name, idle.TotalSeconds.ToString(CultureInfo.InvariantCulture),
            frameRate.ToString(CultureInfo.InvariantCulture));
        if (report.Length != 3)
            throw new InvalidOperationException("The bare window did not run to its end.");
        return new Run(report[0], report[1], report[2]);
    }

    /// <summary>
    /// Launches the bare window as a returning player's game is launched, its server started beside it and asked the
    /// road's requests (<see cref="BareRoad"/>), and gives the seconds from the launch to the first frame after the last
    /// reply.
    /// </summary>
    public static double MeasureMenu(int frameRate, StartRoad road) =>
        Launch(MenuName, frameRate.ToString(CultureInfo.InvariantCulture), road.ToString()) is [var menu]
            ? menu
            : throw new InvalidOperationException("The bare window did not reach its menu.");

    /// <summary>
    /// Launches the bare window, and has it draw so many frames at this rate once it has settled, each drawn whole over a
    /// picture that covers the window as the game's backdrop covers the game, and gives what each cost in milliseconds
    /// from its drawing to its showing, as the game's frame cost is measured.
    /// </summary>
    public static double[] MeasureFrames(int frames, int frameRate) =>
        Launch(FramesName, frames.ToString(CultureInfo.InvariantCulture), frameRate.ToString(CultureInfo.InvariantCulture))
            is { Length: var drawn } costs && drawn == frames
            ? costs
            : throw new InvalidOperationException("The bare window did not draw its frames.");

    static double[] Launch(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, Suites.BareFlag, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { [LaunchVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture) },
        };
        using var child = Process.Start(start)!;
        var report = child.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException("The bare window did not run to its end.");
        return Array.ConvertAll(report, value => double.Parse(value, CultureInfo.InvariantCulture));
    }

    public static int Serve(string idleSeconds, string frameRate)
    {
        var launched = Launched();
        using var card = new Card(int.Parse(frameRate, CultureInfo.InvariantCulture));
        // The first frame is timed once it is shown, as the game's is, before any wait for the next.
        card.Draw();
        card.Show();
        var firstFrame = Stopwatch.GetElapsedTime(launched).TotalSeconds;
        var idle = TimeSpan.FromSeconds(double.Parse(idleSeconds, CultureInfo.InvariantCulture));
        if (idle > TimeSpan.Zero)
            Settling.Settle(card.Frame, LeastSettling);

        var (clock, cpu) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        var frames = 0;
        for (; clock.Elapsed < idle; frames++)
            card.Frame();
        var cores = (Process.GetCurrentProcess().TotalProcessorTime - cpu) / clock.Elapsed;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{firstFrame} {cores} {frames / clock.Elapsed.TotalSeconds}"));
        return 0;
    }

    public static int ServeFrames(string count, string frameRate)
    {
        var interval = 1.0 / int.Parse(frameRate, CultureInfo.InvariantCulture);
        using var card = new Card(frameRate: 0, overBackdrop: true);
        for (var settled = Stopwatch.StartNew(); settled.Elapsed < LeastSettling;)
            Frame();

        var costs = new double[int.Parse(count, CultureInfo.InvariantCulture)];
        for (var frame = 0; frame < costs.Length; frame++)
            costs[frame] = Frame();
        Console.WriteLine(string.Join(' ', costs.Select(cost => cost.ToString(CultureInfo.InvariantCulture))));
        return 0;

        // What a frame cost, its wait for the next left out.
        double Frame()
        {
            var began = Stopwatch.GetTimestamp();
            card.Draw();
            card.Show();
            var cost = Stopwatch.GetElapsedTime(began).TotalSeconds;

            Raylib.PollInputEvents();
            if (interval - cost is var spare and > 0)
                Raylib.WaitTime(spare);
            return cost * 1000;
        }
    }

    /// <summary>Draws frames from the launch until the road's last reply is in, as the game does until its menu.</summary>
    public static int ServeMenu(string frameRate, string road)
    {
        var launched = Launched();
        using var travel = new BareRoad(StartRoad.Parse(road));
        using var card = new Card(int.Parse(frameRate, CultureInfo.InvariantCulture));
        do
            card.Frame();
        while (!travel.Arrived);
        card.Frame();
        var menu = Stopwatch.GetElapsedTime(launched).TotalSeconds;

        Console.WriteLine(menu.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    static long Launched() => long.Parse(Environment.GetEnvironmentVariable(LaunchVariable)!, CultureInfo.InvariantCulture);

    /// <summary>
    /// The window and its surface, which draws a backdrop and a card each frame: a plain colour, or a picture that covers
    /// the window.
    /// </summary>
    sealed class Card : IDisposable
    {
        readonly GRContext context;
        readonly GRBackendRenderTarget target;
        readonly SKSurface surface;
        readonly SKPaint paint = new() { Color = new SKColor(0x2A, 0x3F, 0x66), IsAntialias = true };
        readonly SKImage? backdrop;
        readonly SubBufferCopy? shown;

        public Card(int frameRate, bool overBackdrop = false)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(Width, Height, "bare");
            Raylib.SetTargetFPS(frameRate);
            context = GRContext.CreateGl();
            target = new GRBackendRenderTarget(
                Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (overBackdrop)
                backdrop = Backdrop(context);
            shown = SubBufferCopy.ForCurrentWindow();
        }

        /// <summary>Draws a frame and shows it, then waits as the window library paces it.</summary>
        public void Frame()
        {
            Raylib.BeginDrawing();
            Draw();
            Raylib.EndDrawing();
        }

        /// <summary>Draws a frame into the back buffer.</summary>
        public void Draw()
        {
            context.ResetContext();
            surface.Canvas.Clear(new SKColor(0x10, 0x1A, 0x2C));
            if (backdrop is not null)
                surface.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            surface.Canvas.DrawRoundRect(new SKRect(320, 180, 960, 540), 24, 24, paint);
            context.Flush();
        }

        /// <summary>
        /// Shows the back buffer whole, as the game's window shows a frame: without swapping it where it can, and by a swap
        /// elsewhere.
        /// </summary>
        public void Show()
        {
            if (shown is not null)
                shown.Show([SKRectI.Create(Width, Height)], Height);
            else
                Raylib.SwapScreenBuffer();
        }

        public void Dispose()
        {
            backdrop?.Dispose();
            paint.Dispose();
            surface.Dispose();
            target.Dispose();
            context.Dispose();
            Raylib.CloseWindow();
        }

        /// <summary>A picture of the window's size, held where it is drawn from, as the game's pictures are.</summary>
        static SKImage Backdrop(GRContext context)
        {
            using var pixels = new SKBitmap(Width, Height);
            using (var canvas = new SKCanvas(pixels))
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height),
                       [new SKColor(0x1E, 0x6B, 0x34), new SKColor(0x6C, 0xB8, 0x4A)], SKShaderTileMode.Clamp))
            using (var fill = new SKPaint { Shader = shader })
                canvas.DrawRect(0, 0, Width, Height, fill);
            using var raster = SKImage.FromBitmap(pixels);
            return raster.ToTextureImage(context);
        }
    }
}
