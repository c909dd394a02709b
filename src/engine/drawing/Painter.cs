using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// What a widget draws with: the canvas in its node's space, and paints that carry the inherited alpha, shade and veil.
/// </summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Dictionary<(SKColor Tint, Shade Shade, SKColor Veil), SKColorFilter> Filters = [];
    const int MostFilters = 512;

    readonly SKPaint paint = new();

    SKCanvas canvas = null!;

    public SKCanvas Canvas
    {
        get => canvas;
        internal set => (canvas, Gpu) = (value, value.Context as GRContext);
    }

    /// <summary>The graphics card that the canvas draws on; none for a canvas in memory.</summary>
    public GRContext? Gpu { get; private set; }

    /// <summary>
    /// Puts back the canvas that was drawn on before, as it was, without asking it anything: it may be gone since, as the
    /// window's is once the window has been resized, and is not drawn on again before a frame sets a canvas of its own.
    /// </summary>
    internal void PutBack(SKCanvas canvas, GRContext? gpu) => (this.canvas, Gpu) = (canvas, gpu);

    /// <summary>Window pixels to a unit of the node's space.</summary>
    public float PixelScale { get; internal set; }

    public bool IsMirrored { get; internal set; }

    /// <summary>
    /// The window pixels that the widget's clip leaves it, whether or not the canvas is clipped further to the pixels that
    /// changed.
    /// </summary>
    public SKRectI Window { get; internal set; }

    /// <summary>What the frame's host asked to be called once the frame's backdrop is down, if it has not been yet.</summary>
    internal Action? OnBackdropDrawn { get; set; }

    internal float Alpha { get; set; }
    internal Shade Shade { get; set; }
    internal Color Veil { get; set; }

    bool IsVeiled => Veil.A > 0;

    /// <summary>Tells the frame's host, once a frame, that the backdrop is down and what lies over it comes next.</summary>
    internal void BackdropDrawn()
    {
        var drawn = OnBackdropDrawn;
        OnBackdropDrawn = null;
        drawn?.Invoke();
    }

    /// <summary>The shared paint, set up to fill; valid until the next paint is asked for.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha);
        if (Shade != Shade.None || IsVeiled)
            paint.ColorFilter = Filter(SKColors.White);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>A paint that multiplies an image or a shader by <paramref name="tint"/>.</summary>
    public SKPaint Tint(Color tint)
    {
        Fill(Color.White.WithAlpha(tint.A));
        SKColor opaque = tint.WithAlpha(1);
        if (opaque != SKColors.White)
            paint.ColorFilter = Filter(opaque);
        return paint;
    }

    public void Draw(Picture picture, Rect area, Color tint)
    {
        var pixels = Vector2.Abs(area.Size) * PixelScale;
        Canvas.DrawImage(ImageOf(picture, pixels), area, Smooth, Tint(tint));
    }

    /// <summary>The picture at this size, kept where this canvas draws from.</summary>
    public SKImage ImageOf(Picture picture, Vector2 pixels) => picture.ImageFor(pixels, Gpu);

    SKColorFilter Filter(SKColor tint)
    {
        SKColor veil = Veil;
        if (Filters.TryGetValue((tint, Shade, veil), out var filter))
            return filter;

        // A colour tween asks for a new tint every frame.
        if (Filters.Count >= MostFilters)
            Filters.Clear();
        return Filters[(tint, Shade, veil)] = SKColorFilter.CreateColorMatrix(Veiled(Matrix(tint, Shade), veil));
    }

    /// <summary>Blends each colour that the matrix gives toward the veil's, by the veil's alpha, and keeps its alpha.</summary>
    static float[] Veiled(float[] matrix, SKColor veil)
    {
        var share = veil.Alpha / 255f;
        ReadOnlySpan<byte> channels = [veil.Red, veil.Green, veil.Blue];
        for (var row = 0; row < channels.Length; row++)
        {
            for (var column = 0; column < 5; column++)
                matrix[row * 5 + column] *= 1 - share;
            matrix[row * 5 + 4] += share * channels[row] / 255f;
        }

        return matrix;
    }

    static float[] Matrix(SKColor tint, Shade shade)
    {
        var gain = shade switch { Shade.Lit => 1.12f, Shade.Dark => 0.84f, _ => 1 };
        var lift = shade == Shade.Lit ? 0.03f : 0;
        var (r, g, b) = (gain * tint.Red / 255, gain * tint.Green / 255, gain * tint.Blue / 255);
        if (shade != Shade.Grey)
            return [r, 0, 0, 0, lift, 0, g, 0, 0, lift, 0, 0, b, 0, lift, 0, 0, 0, 1, 0];

        (r, g, b) = (r * 0.24f, g * 0.44f, b * 0.1f);
        return [r, g, b, 0, 0, r, g, b, 0, 0.02f, r, g, b, 0, 0.08f, 0, 0, 0, 1, 0];
    }
}
