namespace Flickdisc.Engine.Hosting;

/// <summary>The logical canvas: 1920×1080 fitted into the window, and grown along one axis to fill it.</summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>The visible canvas, never smaller than <see cref="Reference"/>.</summary>
    public static Vector2 Size { get; private set; } = Reference;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float PixelScale { get; private set; } = 1;

    /// <summary>The game's wish that the display should not sleep, for a host that has a say in it.</summary>
    public static bool KeepsAwake { get; set; }

    public static float Width => Size.X;
    public static float Height => Size.Y;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelScale = Math.Min(pixels.X / Reference.X, pixels.Y / Reference.Y);
        Size = Vector2.Round(pixels / PixelScale);
    }
}
