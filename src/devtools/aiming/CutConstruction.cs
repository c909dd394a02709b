using Flickdisc.Pitch.Physics;

namespace Flickdisc.Devtools.Aiming;

/// <summary>The points from which a cut is constructed; all of them are zero when there is no cut.</summary>
/// <param name="T1">With <paramref name="T2"/>, where the two common inner tangents touch the striker.</param>
/// <param name="U1">With <paramref name="U2"/>, where they touch the ball.</param>
/// <param name="Q1">With <paramref name="Q2"/>, the ends of the striker's diameter along the strike normal.</param>
/// <param name="Q">The one of those ends that meets the ball.</param>
/// <param name="Angle">In degrees; 0 is a head-on strike.</param>
public readonly record struct CutConstruction(
    PitchVector T1, PitchVector T2, PitchVector U1, PitchVector U2,
    PitchVector HitPoint, PitchVector Q1, PitchVector Q2, PitchVector Q, float Angle)
{
    /// <summary>Points from the hit point back to the striker's rim.</summary>
    public PitchVector Aim => Q - HitPoint;

    public static CutConstruction? Of(Circle striker, Circle ball, PitchVector target)
    {
        var (p, b) = (striker.Centre, ball.Centre);
        var crossing = (p * ball.Radius + b * striker.Radius) / (striker.Radius + ball.Radius);
        var (t1, t2) = striker.TangentPoints(crossing);
        var (u1, u2) = ball.TangentPoints(crossing);
        var hit = ball.RimTowards(p, along: b - target);

        // Bodies that overlap have no tangents, and every comparison with their NaNs fails.
        var reach = p.DistanceTo(hit);
        if (!(p.DistanceTo(u1) > reach && p.DistanceTo(u2) > reach && (b - target).Dot(b - p) < 0))
            return null;

        var normal = hit - b;
        var (q1, q2) = striker.Diameter(normal);
        var q = striker.RimTowards(b, normal);
        var cosine = Math.Clamp(normal.Dot(hit - q) / (normal.Length() * hit.DistanceTo(q)), -1, 1);
        return new(t1, t2, u1, u2, hit, q1, q2, q, 180 - float.RadiansToDegrees(MathF.Acos(cosine)));
    }
}
