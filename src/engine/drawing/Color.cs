/*
 * Keeps colours as floats with straight alpha, meaning that R, G and B are not multiplied by A.
 * Nothing clamps the channels while colours are built, blended or multiplied; that happens only in
 * ToByte, when a colour is converted for Skia.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Color Bytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From "#RRGGBB" or "RRGGBB"; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) =>
        text.TrimStart('#') is { Length: 6 } digits
            && int.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Hex(rgb)
            : null;

    /// <summary>
    /// The parameter t is not clamped, so values outside 0 to 1 run past the two ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints channel by channel, alpha included: White changes nothing, and Clear gives Clear.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour as a sheet laid over <paramref name="under"/>: the one sheet that the two make.</summary>
    public Color Over(Color under)
    {
        var alpha = A + under.A * (1 - A);
        // Two fully transparent sheets would otherwise divide by zero below.
        if (alpha <= 0)
            return Clear;

        var below = under.A * (1 - A);
        // Dividing by the joint alpha makes it straight again. Red at alpha 0.5 over opaque blue
        // has alpha 1 and below 0.5, giving (0.5, 0, 0.5, 1).
        return new((R * A + under.R * below) / alpha, (G * A + under.G * below) / alpha, (B * A + under.B * below) / alpha, alpha);
    }

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 becomes 128, and 1 gives 255.5,
    /// which still fits as 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
