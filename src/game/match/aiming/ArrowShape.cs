/*
 * Paints an arrow along the node's width, from a narrow root on the left to a point on the right.
 * ArrowController sets the width, scale and Power, and Draw passes the bounds, a hash of the
 * painting's inputs and the paint routine to PaintedInPlace.
 */
using SkiaSharp;

namespace Flickdisc.Match.Aiming;

/// <summary>The body of the aim arrow, pointing right; its tip reddens as the shot gets harder.</summary>
/// <remarks>It changes in every frame of an aim, so it is painted in place (<see cref="PaintedInPlace"/>).</remarks>
public sealed class ArrowShape : Widget
{
    const float HeadLength = 42;
    const float HeadOverhang = 12;
    const float RootHalfWidth = 8;
    const float EdgeWidth = 3;

    static readonly Color Gentle = Color.Hex(0xffe27a);
    static readonly Color Fierce = Color.Hex(0xff3b2e);

    readonly PaintedInPlace shape = new();
    readonly Action<SKCanvas> paintShape;

    public ArrowShape() => paintShape = PaintShape;

    /// <summary>From 0 to 1 at full force.</summary>
    public float Power { get; set; }

    /// <summary>
    /// The barbs reach 12 beyond Area and the edge is 3 wide, so the bounds grow by 15. Opacity is
    /// kept out of the painting and passed as a tint, so fill and edge fade as one.
    /// </summary>
    protected override void Draw(Painter painter) =>
        shape.Draw(painter, Area.Grown(HeadOverhang + EdgeWidth), HashCode.Combine(Area, Power, Color.WithAlpha(1)),
            Color.White.WithAlpha(Color.A), paintShape);

    protected override void OnDestroy() => shape.Dispose();

    void PaintShape(SKCanvas canvas)
    {
        // ArrowController keeps the width at 50 or more, so the neck, 42 behind the tip, stays at
        // least 8 right of the root.
        var (root, tip, shaft) = (Area.Min.X, Area.Max.X, Area.Max.Y - 4);
        var (neck, barb) = (tip - HeadLength, Area.Max.Y + HeadOverhang);
        using var builder = new SKPathBuilder();
        builder.AddPoly(
        [
            new(root, -RootHalfWidth), new(neck, -shaft), new(neck - 4, -barb), new(tip, 0),
            new(neck - 4, barb), new(neck, shaft), new(root, RootHalfWidth),
        ]);
        using var outline = builder.Detach();
        using var heat = SKShader.CreateLinearGradient(
            new(root, 0), new(tip, 0), new SKColor[] { Gentle, Color.Lerp(Gentle, Fierce, Power) }, SKShaderTileMode.Clamp);
        using var ink = new SKPaint { IsAntialias = true, Shader = heat };
        canvas.DrawPath(outline, ink);
        (ink.Shader, ink.Color, ink.IsStroke, ink.StrokeWidth) = (null, Color.WithAlpha(1), true, EdgeWidth);
        (ink.StrokeCap, ink.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // The shader had to be cleared first, since it would override the plain colour of the
        // edge.
        canvas.DrawPath(outline, ink);
    }
}
