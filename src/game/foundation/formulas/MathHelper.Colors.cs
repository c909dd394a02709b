using SkiaSharp;

namespace Flickdisc.Foundation.Formulas;

public static partial class MathHelper
{
    /// <summary>From 0xRRGGBB.</summary>
    public static Color IntToColor(int value) => Color.Hex(value);

    public static int ColorToInt(Color color) => (Channel(color.R) << 16) + (Channel(color.G) << 8) + Channel(color.B);

    /// <summary>The mean of the colours, with no alpha.</summary>
    public static Color GetColorsAvg(params Color[] colors) =>
        new(colors.Average(color => color.R), colors.Average(color => color.G), colors.Average(color => color.B), 0);

    /// <summary>The mean of a picture's pixels, mixed half and half with that of the given colours if there are any.</summary>
    public static Color GetAvgColor(Picture texture, params Color[] colors)
    {
        using var bitmap = SKBitmap.FromImage(texture.ImageFor(texture.Size));
        var pixels = bitmap.Pixels;
        var mean = Color.Bytes(
            (int)pixels.Average(pixel => pixel.Red),
            (int)pixels.Average(pixel => pixel.Green),
            (int)pixels.Average(pixel => pixel.Blue),
            alpha: 0);
        return colors.Length == 0 ? mean : Color.Lerp(mean, GetColorsAvg(colors), 0.5f);
    }

    static int Channel(float value) => (int)MathF.Round(value * 255);
}
