namespace Flickdisc.Foundation.Formulas;

/// <summary>Formulas for ranges, the x-z ground plane, colours and screen units.</summary>
public static partial class MathHelper
{
    const float CentimetersPerInch = 2.54f;
    const float UnknownScreenDpi = 280;

    public static float ToNewRange(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        (value - oldMin) * (newMax - newMin) / (oldMax - oldMin) + newMin;

    /// <summary>Interpolates, and extrapolates outside 0 to 1.</summary>
    public static float LerpOverThanRange(float a, float b, float t) => b * t + (1 - t) * a;

    /// <summary>The earliest of the values that lie farthest from zero.</summary>
    public static float MaxValue(params float[] values) => values.MaxBy(MathF.Abs);

    /// <summary>Minutes and seconds, as 01:05.</summary>
    public static string FormattedTime(float seconds) => $"{(int)seconds / 60:00}:{MathF.Floor(seconds % 60):00}";

    /// <summary>When a rising curve, scaled, comes near a value; NaN if the steps run out first.</summary>
    public static float CurveBinarySearchForTime(
        Easing curve, float expectedValue, int iterationCount, float maxDistanceFromExpectedValue, float CurveMultipler)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(iterationCount);
        float low = 0, high = 1, value = 0;
        for (int step = 0; step < iterationCount; step++)
        {
            float time = (low + high) / 2;
            value = curve(time) * CurveMultipler;
            if (MathF.Abs(value - expectedValue) <= MathF.Abs(maxDistanceFromExpectedValue))
                return time;

            (low, high) = value < expectedValue ? (time, high) : (low, time);
        }

        Log.Error($"Can not find Value closect is: {value}");
        return float.NaN;
    }

    /// <summary>The host reports no pixel density, so this is the one assumed for an unknown screen.</summary>
    public static float GetDPI() => UnknownScreenDpi;

    public static float Centimeter2Pixel(float centimeters) => GetDPI() * centimeters / CentimetersPerInch;

    public static float Pixel2Centimeter(float pixels) => pixels * CentimetersPerInch / GetDPI();
}
