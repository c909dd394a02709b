/*
 * Opens the regular and bold typefaces on first use and hands out fonts built from them. Get looks
 * a font up by weight and exact size and creates it only on a miss, while Current asks Chooser
 * anew on each read and falls back to Default.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Text;

/// <summary>A typeface in a regular and a bold weight, from <c>assets/fonts</c>.</summary>
public sealed class FontFamily(string regularFile, string boldFile)
{
    readonly Lazy<SKTypeface> regular = new(() => Open(regularFile));
    readonly Lazy<SKTypeface> bold = new(() => Open(boldFile));
    readonly Dictionary<(bool, float), SKFont> fonts = [];

    public static FontFamily Default { get; } = new("Vazirmatn-Medium.ttf", "Vazirmatn-ExtraBold.ttf");

    /// <summary>Names the family for the current language; null keeps <see cref="Default"/>.</summary>
    public static Func<FontFamily?>? Chooser { get; set; }

    public static FontFamily Current => Chooser?.Invoke() ?? Default;

    /// <summary>
    /// Equal arguments return the same SKFont instance, so a caller that changes or disposes it
    /// affects the others that hold it.
    /// </summary>
    public SKFont Get(bool isBold, float size)
    {
        if (!fonts.TryGetValue((isBold, size), out var font))
        {
            fonts[(isBold, size)] = font = new SKFont(isBold ? bold.Value : regular.Value, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    static SKTypeface Open(string file) =>
        SKTypeface.FromFile(Path.Combine(App.AssetFolder, "fonts", file))
            ?? throw new FileNotFoundException("Missing font.", file);
}
