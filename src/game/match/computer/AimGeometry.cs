using Flickdisc.Pitch.Physics;

namespace Flickdisc.Match.Computer;

/// <summary>How to strike a body: the aim points away from it, as an arrow is pulled; an angle of 0 is head-on.</summary>
public readonly record struct Cut(PitchVector Aim, float HitAngle);

/// <summary>The geometry of aiming: cuts, the power that a slide needs, free paths and triangles.</summary>
public static class AimGeometry
{
    const float PowerPerSpeed = 100;

    /// <summary>The cut with which a striker sends another body towards a target, or null when it cannot.</summary>
    public static Cut? CircleTangentEngine(
        PitchVector striker, PitchVector struck, PitchVector target, float strikerRadius, float struckRadius)
    {
        var onwards = (target - struck) / struck.DistanceTo(target);

        // The striker must arrive where it just touches the struck body from behind. That spot lies between the two
        // common inner tangents of their circles exactly when the striker approaches it moving towards the target.
        var travel = struck - onwards * (strikerRadius + struckRadius) - striker;
        var forwards = travel.Dot(onwards);
        if (forwards is not > 0)
            return null;
        return new Cut(-travel, float.RadiansToDegrees(MathF.Atan2(MathF.Abs(Cross(travel, onwards)), forwards)));
    }

    /// <summary>The power that leaves a residual speed after sliding along a direction as far as the end's x.</summary>
    public static float GetHitPowerByX(float friction, PitchVector start, PitchVector end, PitchVector direction, float residual)
    {
        var shareOfX = MathF.Abs(direction.X) / direction.Length();
        var distance = shareOfX > 0 ? MathF.Abs(end.X - start.X) / shareOfX : start.DistanceTo(end);
        return PowerPerSpeed * MathF.Sqrt(residual * residual + 2 * friction * distance);
    }

    /// <summary>The angle from one vector to another in radians, positive when turning from +x towards +z.</summary>
    public static float SignAngle(PitchVector p, PitchVector q)
    {
        var cross = Cross(p, q);
        return MathF.Atan2(MathF.Abs(cross), p.Dot(q)) * (cross < 0 ? -1 : 1);
    }

    /// <summary>The aim angle, in degrees, of the shot that moves a disc against an aim vector.</summary>
    public static float ShootAngle(PitchVector aim) => 180 - float.RadiansToDegrees(SignAngle(aim, new PitchVector(0, -1)));

    /// <summary>Whether a body can slide straight to another without touching a third.</summary>
    public static bool IsCollisionCourseFree(Player[] bodies, Player body, Player struck) =>
        IsFree(bodies, body, struck.Position, struck);

    /// <summary>Whether a body can slide straight to a point without touching any other.</summary>
    public static bool IsCollisionCourseFree(Player[] bodies, Player body, PitchVector point) =>
        IsFree(bodies, body, point, null);

    /// <summary>Whether a point lies inside or on a triangle; a triangle without area holds none.</summary>
    public static bool IsInTriangle(PitchVector a, PitchVector b, PitchVector c, PitchVector point)
    {
        var area = Cross(c - a, b - a);
        var u = Cross(point - a, b - a) / area;
        var v = Cross(c - a, point - a) / area;
        return u >= 0 && v >= 0 && u + v <= 1;
    }

    public static float TriangleArea(PitchVector a, PitchVector b, PitchVector c) => MathF.Abs(Cross(a - b, a - c)) / 2;

    /// <summary>The point of the line through two points that lies at a depth.</summary>
    public static PitchVector SetPointInLine(PitchVector a, PitchVector b, float z) =>
        new(a.X + (z - a.Z) * (a.X - b.X) / (a.Z - b.Z), z);

    static bool IsFree(Player[] bodies, Player body, PitchVector end, Player? struck)
    {
        var path = new LineHelper(body.Position, end);
        foreach (var other in bodies)
        {
            if (other != body && other != struck && MathF.Abs(path.minimum_distance(other)) < other.Radius + body.Radius)
                return false;
        }
        return true;
    }

    static float Cross(PitchVector p, PitchVector q) => p.X * q.Z - p.Z * q.X;
}
