using SkiaSharp;

namespace Flickdisc.Match.Bodies;

/// <summary>A football seen from above, whose panels turn in three dimensions as it rolls.</summary>
public sealed class RollingBall : Widget
{
    const float GoldenRatio = 1.618034f;
    const float NeighbourCosine = 0.4f;
    const float BehindTheRim = -0.2f;

    static readonly Color Patch = Color.Hex(0x1b2438);
    static readonly Color Seam = Color.Hex(0x8794ab);

    /// <summary>The middles of the twelve dark patches: the corners of an icosahedron.</summary>
    static readonly Vector3[] Centres =
    [
        .. from a in new[] { -1f, 1 }
           from b in new[] { -GoldenRatio, GoldenRatio }
           from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
           select Vector3.Normalize(corner),
    ];

    static readonly Vector3[][] Neighbours = [.. Centres.Select(NeighboursInOrder)];

    (SKPath Patches, SKPath Seams)? outlines;

    public Quaternion Orientation
    {
        get;
        set
        {
            field = value;
            DropOutlines();
        }
    } = Quaternion.CreateFromYawPitchRoll(0.15f, 0.45f, 0.3f);

    float Radius => Node.Width / 2;

    /// <summary>Rolls over a stretch of the pitch while spinning by some degrees clockwise.</summary>
    public void Roll(Vector2 shift, float spin)
    {
        var turn = new Vector3(-shift.Y / Radius, shift.X / Radius, float.DegreesToRadians(spin));
        var angle = turn.Length();
        if (angle == 0)
            return;

        Orientation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * Orientation);
    }

    protected override void Draw(Painter painter)
    {
        var (patches, seams) = outlines ??= Trace();
        painter.Canvas.DrawCircle(0, 0, Radius, painter.Fill(Color));
        painter.Canvas.DrawPath(seams, painter.Stroke(Seam, 1.2f));
        painter.Canvas.DrawPath(patches, painter.Fill(Patch));
    }

    protected override void OnDestroy() => DropOutlines();

    static Vector3[] NeighboursInOrder(Vector3 centre)
    {
        var near = Array.FindAll(Centres, other => other != centre && Vector3.Dot(other, centre) > NeighbourCosine);
        var across = Vector3.Cross(centre, near[0]);
        var along = Vector3.Cross(across, centre);
        return [.. near.OrderBy(other => MathF.Atan2(Vector3.Dot(other, across), Vector3.Dot(other, along)))];
    }

    (SKPath, SKPath) Trace()
    {
        using SKPathBuilder patches = new(), seams = new();
        for (var i = 0; i < Centres.Length; i++)
        {
            var centre = Centres[i];
            if (Vector3.Transform(centre, Orientation).Z < BehindTheRim)
                continue;

            patches.MoveTo(Project(centre, Neighbours[i][^1], 1f / 3));
            foreach (var neighbour in Neighbours[i])
            {
                var corner = Project(centre, neighbour, 1f / 3);
                patches.LineTo(corner);
                seams.MoveTo(corner);
                seams.LineTo(Project(centre, neighbour, 0.5f));
            }
        }

        return (patches.Detach(), seams.Detach());
    }

    /// <summary>Where a point on the way from one patch to the next is seen; one on the far side is pushed to the rim.</summary>
    SKPoint Project(Vector3 from, Vector3 to, float share)
    {
        var point = Vector3.Transform(Vector3.Normalize(Vector3.Lerp(from, to, share)), Orientation);
        var flat = point.Z < 0 ? Vector2.Normalize(point.AsVector2()) : point.AsVector2();
        return new SKPoint(flat.X * Radius, flat.Y * Radius);
    }

    void DropOutlines()
    {
        outlines?.Patches.Dispose();
        outlines?.Seams.Dispose();
        outlines = null;
    }
}
