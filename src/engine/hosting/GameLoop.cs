using SkiaSharp;

namespace Flickdisc.Engine.Hosting;

/// <summary>The order of one frame, which a host calls.</summary>
public static class GameLoop
{
    public static void Start(IHost host)
    {
        Directory.CreateDirectory(host.DataFolder);
        App.Start(host);
        Time.Reset();
        SettingsStore.Open(host.DataFolder);
    }

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Stage.LoadPending();
        Updates.StartPending();
        MainThread.RunPosted();
        RunFixedSteps();
        Input.Dispatch();
        Updates.Frame.Run();
        Scheduler.Resume(Wait.Phase.Update);
        Tween.StepAll();
        Updates.Late.Run();
        Stage.DestroyDoomed();
        Updates.StartPending();
        LayoutPass.Run();
        Scheduler.Resume(Wait.Phase.EndOfFrame);
        DrawList.Rebuild();
    }

    /// <summary>
    /// Writes what the frame changed of the settings. A host calls it once the frame is shown, which so need not wait for
    /// the disk: the first frame of a launch, for one, resets the play time that the last run kept.
    /// </summary>
    public static void EndFrame() => SettingsStore.Save();

    /// <summary>Draws the last frame onto a canvas of the window's pixel size.</summary>
    public static void Draw(SKCanvas canvas) => DrawList.Draw(canvas);

    /// <summary>
    /// Readies the last frame for a window of this many pixels, and tells which of them differ from the frame readied
    /// before; <see cref="Draw(SKCanvas, FrameChange, Action?)"/> then draws them.
    /// </summary>
    public static FrameChange Change(GRRecordingContext? card, SKSizeI pixels) => DrawList.Change(card, pixels);

    /// <summary>
    /// Paints a picture of the nearest layer out of view that has none as it looks now, such as the next card along a
    /// shelf, so that it need not be painted in the frame that it scrolls in. A host calls it once a frame is shown, if the
    /// frame has left time before the next; true if it painted one, which the host then hands to the renderer.
    /// </summary>
    public static bool PaintAhead(GRRecordingContext? card) => Layer.PaintAhead(card);

    /// <summary>Draws what a change names of the last frame, onto a canvas that holds the frame readied before it.</summary>
    /// <param name="backdropDrawn">
    /// Called once the frame's backdrop is drawn, in the first area of the change, if the frame has one: a renderer that
    /// paints on threads of its own, as software drawing does, can be handed that much to paint while the rest is recorded.
    /// </param>
    public static void Draw(SKCanvas canvas, FrameChange change, Action? backdropDrawn = null) =>
        DrawList.Draw(canvas, change, backdropDrawn);

    public static void Stop()
    {
        App.Stop();
        Stage.Clear();
        RasterCache.DropTextures();
        Scheduler.Clear();
        Tween.KillAll();
        MainThread.Clear();
        Input.Reset();
        DrawList.Rebuild();
        SettingsStore.Save();
    }

    static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.FixedStep;
        while (Time.TakeFixedStep())
        {
            Updates.Fixed.Run();
            Scheduler.Resume(Wait.Phase.FixedStep);
        }

        Time.Delta = frameDelta;
    }
}
