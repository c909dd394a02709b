using SkiaSharp;

namespace Flickdisc.Match.Bodies;

/// <summary>A football seen from above, whose panels turn in three dimensions as it rolls.</summary>
/// <remarks>
/// Its face is painted in place (<see cref="PaintedInPlace"/>): without a graphics card, the smooth outlines of a ball that
/// rolls, new in every frame, took some 2 ms of the window's drawing.
/// </remarks>
public sealed class RollingBall : Widget
{
    const float GoldenRatio = 1.618034f;
    const float NeighbourCosine = 0.4f;
    const float BehindTheRim = -0.2f;
    const float SeamWidth = 1.2f;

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

    readonly PaintedInPlace face = new();
    readonly Action<SKCanvas> paintFace;
    (SKPath Patches, SKPath Seams)? outlines;
    float tracedRadius;

    public RollingBall() => paintFace = PaintFace;

    public Quaternion Orientation
    {
        get;
        set
        {
            if (value == field)
                return;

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
        // The outlines are traced at the ball's size; its opacity applies to its face as a whole.
        if (outlines is not null && Radius != tracedRadius)
            DropOutlines();
        face.Draw(painter, Rect.Centred(Node.Size), HashCode.Combine(Orientation, Color.WithAlpha(1)),
            Color.White.WithAlpha(Color.A), paintFace);
    }

    protected override void OnDestroy()
    {
        DropOutlines();
        face.Dispose();
    }

    void PaintFace(SKCanvas canvas)
    {
        var (patches, seams) = outlines ??= Trace();
        using var ink = new SKPaint { IsAntialias = true, Color = Color.WithAlpha(1) };
        canvas.DrawCircle(0, 0, Radius, ink);
        (ink.Color, ink.IsStroke, ink.StrokeWidth) = (Seam, true, SeamWidth);
        (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(seams, ink);
        (ink.Color, ink.IsStroke) = (Patch, false);
        canvas.DrawPath(patches, ink);
    }

    static Vector3[] NeighboursInOrder(Vector3 centre)
    {
        var near = Array.FindAll(Centres, other => other != centre && Vector3.Dot(other, centre) > NeighbourCosine);
        var across = Vector3.Cross(centre, near[0]);
        var along = Vector3.Cross(across, centre);
        return [.. near.OrderBy(other => MathF.Atan2(Vector3.Dot(other, across), Vector3.Dot(other, along)))];
    }

    (SKPath, SKPath) Trace()
    {
        tracedRadius = Radius;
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
