using Flickdisc.Pitch.Physics;

namespace Flickdisc.Pitch.Rules;

/// <summary>Turns an aim into a velocity: arrow length to force, force to power along a cubic curve, and back.</summary>
public static class ShotPower
{
    /// <summary>The longest arrow, which is the drag of a full-force shot in canvas units.</summary>
    public const float arrowMaxScale = 150;

    public const float MinimumForce = 5;
    public const float MaximumForce = 50;
    public const float forceCofficient = 30;

    const float PowerPerSpeed = 100;
    const float RadiansPerDegree = 0.017453292f;

    public static float GetArrowForceByArrowScale(float arrowScale) =>
        MinimumForce + arrowScale / arrowMaxScale * (MaximumForce - MinimumForce);

    public static float GetPowerByArrowForce(float arrowForce) => forceCofficient
        * (0.0002228f * MathF.Pow(arrowForce, 3) - 0.0125f * arrowForce * arrowForce + 0.3096f * arrowForce + 0.3318f);

    /// <summary>The real root of the power curve, by Cardano's formula.</summary>
    public static float GetArrowForceByPower(float power)
    {
        var q = (power - 0.3318f * forceCofficient) * 2244.165f / forceCofficient - 6452.948f;
        var root = MathF.Pow(q + MathF.Sqrt(q * q + 1460366), 0.33333334f);
        return root - 113.4542f / root + 18.70138f;
    }

    public static float GetArrowScaleByArrowForce(float arrowForce) =>
        arrowMaxScale * (arrowForce - MinimumForce) / (MaximumForce - MinimumForce);

    public static float GetArrowScaleByPower(float power) => GetArrowScaleByArrowForce(GetArrowForceByPower(power));

    /// <summary>The shot's heading in radians, from the direction in which the finger pulled on the screen.</summary>
    public static float Heading(float alpha, bool mirrored) => (mirrored ? -alpha : alpha - 180) * RadiansPerDegree;

    public static PitchVector Velocity(float arrowScale, float alpha, bool mirrored = false)
    {
        var (sin, cos) = MathF.SinCos(Heading(alpha, mirrored));
        return new PitchVector(-sin, cos) * GetPowerByArrowForce(GetArrowForceByArrowScale(arrowScale)) / PowerPerSpeed;
    }
}
