using Flickdisc.Pitch.Physics;

namespace Flickdisc.Devtools.Aiming;

/// <summary>The outline of a body on the pitch.</summary>
public readonly record struct Circle(PitchVector Centre, float Radius)
{
    /// <summary>Where the two tangents through an outer point touch the circle.</summary>
    public (PitchVector, PitchVector) TangentPoints(PitchVector from)
    {
        var d = from - Centre;
        var foot = Centre + d * (Radius * Radius / d.LengthSquared());
        var aside = new PitchVector(-d.Z, d.X) * (Radius * MathF.Sqrt(d.LengthSquared() - Radius * Radius) / d.LengthSquared());
        return (foot + aside, foot - aside);
    }

    /// <summary>The ends of the diameter in a direction, the one of greater x first.</summary>
    public (PitchVector, PitchVector) Diameter(PitchVector along)
    {
        var half = along * ((along.X < 0 ? -Radius : Radius) / along.Length());
        return (Centre + half, Centre - half);
    }

    /// <summary>The end of that diameter which is nearer to a point.</summary>
    public PitchVector RimTowards(PitchVector point, PitchVector along)
    {
        var (first, second) = Diameter(along);
        return first.DistanceTo(point) > second.DistanceTo(point) ? second : first;
    }
}
