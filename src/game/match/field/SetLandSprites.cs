using SkiaSharp;

namespace Flickdisc.Match.Field;

/// <summary>Shows the pitch of the match's stadium behind everything else.</summary>
public sealed class SetLandSprites : Widget
{
    const string Folder = "SoccerFields/";
    const string Suffix = "_HR";

    SKImage? backdrop;
    SKMatrix backdropView;

    /// <summary>The names of all pitches.</summary>
    public static IEnumerable<string> Lands => Art.Names(Folder).Select(name => name[Folder.Length..^Suffix.Length]);

    public Picture? Land { get; private set; }

    protected override void OnEnable()
    {
        // The stadium of an event is named by the server, and this build may not have it.
        var stadium = string.IsNullOrEmpty(MatchMode.Data.Name) ? null : Art.Find(Folder + MatchMode.Data.StadiumLand + Suffix);
        Land = stadium ?? Art.Load(Folder + (MatchMode.IsMinigame ? "Minigame" : "Offline") + Suffix);
        Node.Scale = PitchSpace.Upright;
    }

    protected override void OnDisable() => DropBackdrop();

    // Without a graphics card, scaling and blending the pitch is a third of a frame; a copy pixel for pixel is not.
    protected override void Draw(Painter painter)
    {
        if (Land is null)
            return;

        var canvas = painter.Canvas;
        if (canvas.TotalMatrix != backdropView)
            DropBackdrop();
        backdropView = canvas.TotalMatrix;
        backdrop ??= painter.Adopt(Paint(Land.ImageFor(Node.Size * painter.PixelScale), canvas.DeviceClipBounds));

        var paint = painter.Tint(Color);
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, paint);
    }

    SKImage Paint(SKImage land, SKRectI window)
    {
        var pixels = new SKImageInfo(window.Right, window.Bottom, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Clear(Theme.Ink);
        surface.Canvas.SetMatrix(backdropView);
        surface.Canvas.DrawImage(land, Area, new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    void DropBackdrop()
    {
        backdrop?.Dispose();
        backdrop = null;
    }
}
