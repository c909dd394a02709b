using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>Surfaces that pictures are painted on before they are copied to the window.</summary>
static class Offscreen
{
    /// <summary>On the graphics card where there is one, so that the picture is not also kept in memory; null if none can be made.</summary>
    public static SKSurface? Create(GRRecordingContext? card, SKImageInfo pixels) =>
        (card is null ? null : SKSurface.Create(card, budgeted: true, pixels)) ?? SKSurface.Create(pixels);
}
