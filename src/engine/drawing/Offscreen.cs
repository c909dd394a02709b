using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>Surfaces that pictures are painted on before they are copied to the window.</summary>
/// <remarks>
/// A surface whose picture is let go waits a while for the next picture of its size: a renderer without a graphics card
/// takes about as long to set a surface up as to paint a card on it.
/// </remarks>
static class Offscreen
{
    const int FramesKept = 120;
    const long MostBytesKept = 16 << 20;

    static readonly List<Kept> Free = [];

    /// <summary>On the graphics card where there is one, so that the picture is not also kept in memory; null if none can be made.</summary>
    public static SKSurface? Create(GRRecordingContext? card, SKImageInfo pixels) =>
        (card is null ? null : SKSurface.Create(card, budgeted: true, pixels)) ?? SKSurface.Create(pixels);

    /// <summary>A clear surface of that size, one let go of if there is one.</summary>
    public static SKSurface? Take(GRRecordingContext? card, SKImageInfo pixels)
    {
        var index = Free.FindIndex(kept => kept.Pixels == pixels && kept.Card == card?.Handle);
        if (index < 0)
            return Create(card, pixels);

        var surface = Free[index].Surface;
        Free.RemoveAt(index);
        surface.Canvas.RestoreToCount(1);
        surface.Canvas.ResetMatrix();
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>Takes back a surface from <see cref="Take"/> whose pictures are no longer shown.</summary>
    public static void Give(SKSurface surface, SKImageInfo pixels)
    {
        Free.Add(new(surface, pixels, surface.Context?.Handle, Time.Frame));
        var bytes = Free.Sum(kept => kept.Pixels.BytesSize64);
        while (bytes > MostBytesKept)
        {
            bytes -= Free[0].Pixels.BytesSize64;
            Drop(0);
        }
    }

    /// <summary>Frees the surfaces that nothing has asked for for a while.</summary>
    internal static void ReleaseIdle()
    {
        for (var i = Free.Count - 1; i >= 0; i--)
        {
            if (Free[i].Since < Time.Frame - FramesKept)
                Drop(i);
        }
    }

    static void Drop(int index)
    {
        Free[index].Surface.Dispose();
        Free.RemoveAt(index);
    }

    readonly record struct Kept(SKSurface Surface, SKImageInfo Pixels, nint? Card, long Since);
}
