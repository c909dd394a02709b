using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>Something a sprite can show: vector art, rasterised once per size, or a bitmap.</summary>
public sealed class Picture
{
    const int LongestSide = 4096;
    const int SizesPerDoubling = 4;
    const float SmallestScale = 1f / 256;

    /// <summary>
    /// A picture that covers the window takes longer to rasterise than all else that a frame draws, so an image is drawn
    /// in bands of so many rows on several threads at once: eight for an image of 720 rows, more for a larger one. A launch's
    /// first frame waits for its backdrop, which bands twice as tall kept it waiting for. The bands depend on the image's
    /// size alone, so that an image comes out the same on every machine. Beside one drawn whole, the edge of a shape that a
    /// band's clip cuts may be covered a shade more or less along its length.
    /// </summary>
    const int RowsPerBand = 90;

    readonly SKPicture? drawing;
    readonly SKImage? bitmap;
    Lazy<Rect[]?>? ink;

    /// <summary>An image rasterised ahead on another thread, for the size step that the first need is expected to ask.</summary>
    (int Step, SKImage Image)? prepared;

    internal Picture(string name, SKPicture drawing) =>
        (Name, this.drawing, Size) = (name, drawing, new(drawing.CullRect.Width, drawing.CullRect.Height));

    Picture(string name, SKImage bitmap) => (Name, this.bitmap, Size) = (name, bitmap, new(bitmap.Width, bitmap.Height));

    public string Name { get; }

    /// <summary>How many images were rasterised when a frame first asked for them, as against ahead of it.</summary>
    public int RasterisedOnDemand { get; private set; }

    /// <summary>The natural size, which gives the proportions.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// The only parts of the picture that hold ink, in its own units, if there is little enough of it to be worth drawing
    /// alone; null for a bitmap.
    /// </summary>
    public Rect[]? Ink => drawing is null ? null : (ink ??= new(() => InkCells.Find(drawing, Size))).Value;

    /// <summary>Reads a PNG, JPEG or WebP image; null if the bytes are none of these or the image is implausibly large.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        using var pixels = SKBitmap.Decode(codec);
        return pixels is null ? null : new Picture(name, SKImage.FromBitmap(pixels));
    }

    /// <summary>A picture drawn by code, from (0, 0) to <paramref name="size"/>.</summary>
    public static Picture Record(string name, Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new Picture(name, recorder.EndRecording());
    }

    /// <summary>The picture as a PNG file of its natural size.</summary>
    public byte[] ToPng()
    {
        using var data = ImageFor(Size).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An image of at least this many pixels, owned by the cache; a texture on <paramref name="gpu"/> if given.</summary>
    public SKImage ImageFor(Vector2 pixels, GRContext? gpu = null)
    {
        if (bitmap is not null)
            return bitmap;

        var step = StepFor(pixels);
        return RasterCache.Find(this, step, gpu) ?? RasterCache.Add(this, step, gpu, TakePrepared(step, gpu)
            ?? RasteriseOnDemand(step, gpu));
    }

    SKImage RasteriseOnDemand(int step, GRContext? gpu)
    {
        RasterisedOnDemand++;
        return Rasterise(ScaleOf(step), gpu);
    }

    /// <summary>
    /// Rasterises now, from the calling thread, the image that covering a window of this many pixels will ask for, so that the
    /// frame that first shows it need not. Only the thread that made the picture may call this, before handing it over.
    /// </summary>
    internal void PrepareCover(Vector2 window)
    {
        if (window.X > 0 && window.Y > 0)
            PrepareAt(Size * Math.Max(window.X / Size.X, window.Y / Size.Y));
    }

    /// <summary>
    /// Rasterises now, from the calling thread, the image that a first need of this many pixels will ask for; the same
    /// holds as for <see cref="PrepareCover"/>.
    /// </summary>
    internal void PrepareAt(Vector2 pixels)
    {
        if (drawing is null || pixels.X <= 0 || pixels.Y <= 0)
            return;

        var step = StepFor(pixels);
        prepared = (step, Rasterise(ScaleOf(step), gpu: null));
    }

    /// <summary>
    /// The image rasterised ahead, if it is for this step. Whatever the first need asks, the image is let go then, since a
    /// window that opened at another size will not ask for it.
    /// </summary>
    SKImage? TakePrepared(int step, GRContext? gpu)
    {
        if (prepared is not { } ready)
            return null;

        prepared = null;
        if (ready.Step == step)
            return gpu is null ? ready.Image : Upload(ready.Image, gpu);

        ready.Image.Dispose();
        return null;
    }

    // Sizes come in steps, so that a picture that grows or shrinks is not drawn anew in every frame.
    int StepFor(Vector2 pixels) =>
        (int)MathF.Ceiling(MathF.Log2(Math.Max(Math.Max(pixels.X / Size.X, pixels.Y / Size.Y), SmallestScale))
            * SizesPerDoubling - 0.01f);

    static float ScaleOf(int step) => MathF.Pow(2, (float)step / SizesPerDoubling);

    SKImage Rasterise(float scale, GRContext? gpu)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var image = DrawInBands(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888), canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            canvas.Translate(-drawing!.CullRect.Left, -drawing.CullRect.Top);
            canvas.DrawPicture(drawing);
        });
        return gpu is null ? image : Upload(image, gpu);
    }

    /// <summary>
    /// An image of these pixels drawn band by band (<see cref="RowsPerBand"/>), each on a canvas of the whole image clipped
    /// to its band, so that every band sees the same coordinates; a recorded picture may be drawn on several threads at once.
    /// </summary>
    static SKImage DrawInBands(SKImageInfo info, Action<SKCanvas> draw)
    {
        // A new bitmap's memory need not be clear.
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColor.Empty);
        var bands = (info.Height + RowsPerBand - 1) / RowsPerBand;
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes);
            var top = band * RowsPerBand;
            surface.Canvas.ClipRect(SKRect.Create(0, top, info.Width, Math.Min(RowsPerBand, info.Height - top)));
            draw(surface.Canvas);
        });

        // An immutable bitmap's pixels are shared with the image rather than copied.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The image as a texture alone, without the copy in memory that drawing it would otherwise keep.</summary>
    /// <remarks>It is still drawn by the processor, so that its pixels are the same as those of a canvas in memory.</remarks>
    internal static SKImage Upload(SKImage image, GRContext gpu)
    {
        if (image.ToTextureImage(gpu) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }
}
