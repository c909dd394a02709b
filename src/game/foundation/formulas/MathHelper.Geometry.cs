namespace Flickdisc.Foundation.Formulas;

public static partial class MathHelper
{
    /// <summary>Which way to turn about <paramref name="up"/> to face the target: 1, -1, or 0 when in line.</summary>
    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(fwd, targetDir), up) switch { > 0 => 1, < 0 => -1, _ => 0 };

    /// <summary>In degrees.</summary>
    public static float AngleXZ(Vector3 from, Vector3 to) => float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, from.X - to.X));

    public static float PerpProduct(float ax, float ay, float bx, float by) => ax * by - ay * bx;

    public static float PerpProduct(Vector2 a, Vector2 b) => PerpProduct(a.X, a.Y, b.X, b.Y);

    public static float PerpProductXZ(Vector3 a, Vector3 b) => PerpProduct(a.X, a.Z, b.X, b.Z);

    /// <summary>Where two lines cross on the ground; not finite when they are parallel.</summary>
    public static Vector3 IntersectionPointXZ(Vector3 point, Vector3 direction, Vector3 otherPoint, Vector3 otherDirection)
    {
        float along = PerpProductXZ(otherPoint - point, otherDirection) / PerpProductXZ(direction, otherDirection);
        return (point + along * direction) with { Y = 0 };
    }

    /// <summary>Turns a rotation further by degrees about the up, then the right, then the forward axis of another.</summary>
    public static Quaternion RotateInOtherSpace(Quaternion target, float x, float y, float z, Quaternion space)
    {
        return About(Vector3.UnitZ, z) * About(Vector3.UnitX, x) * About(Vector3.UnitY, y) * target;

        Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.Transform(axis, space), float.DegreesToRadians(degrees));
    }

    public static Vector3 AbsVector(Vector3 vector) => Vector3.Abs(vector);

    public static Vector3 ClampBound((Vector3 Min, Vector3 Max) bounds, Vector3 point) =>
        Vector3.Clamp(point, bounds.Min, bounds.Max);
}
