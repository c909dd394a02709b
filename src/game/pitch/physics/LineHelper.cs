namespace Flickdisc.Pitch.Physics;

/// <summary>A straight segment on the pitch; as a wall, its ends are ordered so that distances are positive inside.</summary>
public sealed class LineHelper
{
    /// <summary>The distance reported for a body that is beside the segment and clear of both ends.</summary>
    public const float OutOfReach = 100;

    readonly PitchVector span;
    readonly float length;

    public LineHelper(PitchVector from, PitchVector to)
    {
        (From, To) = (from, to);
        span = to - from;
        length = span.Length();
        Normal = length == 0 ? PitchVector.Zero : new PitchVector(-span.Z, span.X) / length;
    }

    public PitchVector From { get; }

    public PitchVector To { get; }

    /// <summary>The unit normal, which points into the pitch.</summary>
    public PitchVector Normal { get; }

    /// <summary>The signed distance of a point from the endless line through the segment.</summary>
    public float distanceFrom(PitchVector position) => (span.Z * (From.X - position.X) - (From.Z - position.Z) * span.X) / length;

    public float minimum_distance(Player body) => minimum_distance(body.Position, body.Radius);

    /// <summary>The signed distance of a circle's centre: negative once it has crossed, so that it still touches.</summary>
    public float minimum_distance(PitchVector centre, float radius)
    {
        if (length == 0)
            return centre.DistanceTo(From);

        var along = (centre - From).Dot(span) / (length * length);
        if (along is >= 0 and <= 1)
            return distanceFrom(centre);

        var toEnd = centre.DistanceTo(From);
        if (toEnd > radius)
            toEnd = centre.DistanceTo(To);
        if (toEnd > radius)
            return OutOfReach;
        return distanceFrom(centre) >= 0 ? toEnd : -toEnd;
    }

    /// <summary>The point of the segment nearest to another point.</summary>
    public PitchVector closest(PitchVector centre) =>
        length == 0 ? From : PitchVector.Lerp(From, To, MathF.Max(0, (centre - From).Dot(span) / (length * length)));
}
