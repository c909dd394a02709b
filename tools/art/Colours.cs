/*
 * Holds the shared palette as SVG colour strings, with two helpers that parse such strings through
 * SkiaSharp to judge or blend them.
 */
using SkiaSharp;

namespace Flickdisc.Art;

/// <summary>The colours that the families of pictures share, and ways to shade them.</summary>
static class Colours
{
    public const string White = "#fff";
    public const string Ink = "#1b2438";
    public const string Gold = "#ffd23f";
    public const string Scarlet = "#e03a3a";
    public const string Leaf = "#1f9e45";
    public const string Navy = "#17357a";
    public const string Blue = "#1c6fe0";
    public const string Sky = "#62bdf7";
    public const string Orange = "#f7812a";
    public const string Violet = "#6a3fd1";
    public const string Teal = "#0fa8a0";
    public const string Pink = "#f56fa8";

    /// <summary>How light a colour looks, from 0 to 1.</summary>
    public static double Lightness(string colour)
    {
        // The weights add up to 1, so white gives 1 and black 0. Scarlet gives (67.2 + 34.22 +
        // 6.38) / 255, about 0.42.
        var parsed = SKColor.Parse(colour);
        return (0.3 * parsed.Red + 0.59 * parsed.Green + 0.11 * parsed.Blue) / byte.MaxValue;
    }

    /// <summary>
    /// A share of 0 gives the first colour and 1 the other. Fractions are cut off, so white and
    /// black at 0.5 give #7f7f7f. Keep the share within 0 to 1, or a channel may not fit its two
    /// digits.
    /// </summary>
    public static string Mix(string colour, string other, double share)
    {
        var (from, to) = (SKColor.Parse(colour), SKColor.Parse(other));
        return $"#{Blend(from.Red, to.Red):x2}{Blend(from.Green, to.Green):x2}{Blend(from.Blue, to.Blue):x2}";

        int Blend(byte start, byte end) => (int)double.Lerp(start, end, share);
    }
}
