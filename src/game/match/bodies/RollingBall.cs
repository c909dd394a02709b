using SkiaSharp;

namespace Flickdisc.Match.Bodies;

/// <summary>A football seen from above, whose panels turn in three dimensions as it rolls.</summary>
/// <remarks>
/// Its face is painted into pixels of its own whenever it turns, and drawn as a picture. Without a graphics card, the
/// smooth outlines of a ball that rolls, new in every frame, took some 2 ms of the window's drawing; its picture takes next
/// to nothing.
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

    (SKPath Patches, SKPath Seams)? outlines;
    SKBitmap? pixels;
    SKImage? face;
    (SKMatrix View, float Radius, Color Colour) faceLook;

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
        // Painted where it lands on the window's pixels, down to a fraction of one, and copied there pixel for pixel, the
        // face looks just as its outlines drawn on the window would.
        var canvas = painter.Canvas;
        var view = canvas.TotalMatrix;
        var centre = view.MapPoint(0, 0);
        var reach = (int)MathF.Ceiling(Radius * MathF.Sqrt(MathF.Abs(view.ScaleX * view.ScaleY - view.SkewX * view.SkewY))) + 1;
        var corner = new SKPointI((int)MathF.Floor(centre.X) - reach, (int)MathF.Floor(centre.Y) - reach);
        view.TransX = centre.X - corner.X;
        view.TransY = centre.Y - corner.Y;
        // Its opacity is the picture's, so only its colour is painted into it.
        var look = (view, Radius, Color.WithAlpha(1));
        if (face is null || look != faceLook)
        {
            // The outlines are traced at the ball's size.
            if (look.Radius != faceLook.Radius)
                DropOutlines();
            face = PaintFace(2 * reach + 1, look);
        }

        // The leather's own opacity and the painter's shade apply to the face as a whole.
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(face, corner.X, corner.Y, SKSamplingOptions.Default, painter.Tint(Color.White.WithAlpha(Color.A)));
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        DropOutlines();
        pixels?.Dispose();
        pixels = null;
    }

    /// <summary>The face as it looks now, in pixels of this side, seen through this view.</summary>
    SKImage PaintFace(int side, (SKMatrix View, float Radius, Color Colour) look)
    {
        face?.Dispose();
        if (pixels?.Width != side)
        {
            pixels?.Dispose();
            pixels = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        var (patches, seams) = outlines ??= Trace();
        using (var canvas = new SKCanvas(pixels))
        using (var ink = new SKPaint { IsAntialias = true, Color = look.Colour })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(look.View);
            canvas.DrawCircle(0, 0, Radius, ink);
            (ink.Color, ink.IsStroke, ink.StrokeWidth) = (Seam, true, SeamWidth);
            (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(seams, ink);
            (ink.Color, ink.IsStroke) = (Patch, false);
            canvas.DrawPath(patches, ink);
        }

        faceLook = look;
        return SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes)!;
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

    /// <summary>Forgets the outlines and the face drawn from them, which the ball's turn has changed.</summary>
    void DropOutlines()
    {
        outlines?.Patches.Dispose();
        outlines?.Seams.Dispose();
        face?.Dispose();
        (outlines, face) = (null, null);
    }
}
