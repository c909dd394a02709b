/*
 * Converts between quaternions and Euler degrees and blends angles, so that Recorder can store
 * rotations as plain numbers and replay them smoothly.
 */
namespace Flickdisc.Devtools.Demo;

/// <summary>Rotations as a record keeps them: in degrees from 0 to 360.</summary>
public static class Angles
{
    const float Turn = 360;

    /// <summary>
    /// The remainder keeps the sign of its input, hence the added turn: -90 stays -90, becomes 270,
    /// and the second remainder brings 360 or more back down.
    /// </summary>
    public static float Wrap(float degrees) => (degrees % Turn + Turn) % Turn;

    /// <summary>Interpolates the shorter way round.</summary>
    public static float Lerp(float from, float to, float t) =>
        float.Lerp(MathF.Abs(from - to) > Turn / 2 ? from - MathF.CopySign(Turn, from - to) : from, to, t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) =>
        new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t), Lerp(from.Z, to.Z, t));

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        // Rounding can push the sine just past 1, where Asin gives NaN, so it is clamped. The
        // formulas undo FromEuler's yaw-pitch-roll order and need a unit quaternion.
        var degrees = Vector3.RadiansToDegrees(new(
            MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
            MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
            MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }
}
