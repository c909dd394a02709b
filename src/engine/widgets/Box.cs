/*
 * Paints a rounded rectangle in layers from back to front: shadow, lip, face, gloss and border.
 * Draw cuts the area down to FillAmount, then sends each layer through DrawRounded, which fits the
 * corner radius to that layer. The gradient shader belongs to one box and is rebuilt when its key
 * changes, while the blur filters are shared between boxes.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Widgets;

/// <summary>A rounded rectangle: the stuff of cards, buttons and bars.</summary>
public sealed class Box(BoxStyle style) : Widget
{
    static readonly Color ShadowColor = Color.Black.WithAlpha(0.42f);
    /// <summary>
    /// Keyed by the shadow's drop and kept once made; other boxes may be using a filter, so
    /// OnDestroy leaves them alone.
    /// </summary>
    static readonly Dictionary<float, SKMaskFilter> Blurs = [];

    // The deviation of a shadow's blur, as a share of its drop.
    const float BlurShare = 0.7f;

    SKShader? gradient;
    (Color Top, Color Bottom, float Height) gradientKey;

    public BoxStyle Style { get; set; } = style;

    /// <summary>The part of the width that is drawn, from the side where reading starts.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override int? Look => HashCode.Combine(Style, FillAmount);

    // A blur fades out within three of its deviations; the edge of the face is smoothed over a pixel.
    protected internal override float Reach => Style.Shadow > 0 ? Style.Shadow * (1 + 3 * BlurShare) : 1;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || Area.IsEmpty)
            return;

        var area = Filled(painter.IsMirrored);
        // The face loses LipHeight at its bottom and the lip starts that much lower, so both are
        // equally tall and the lip shows only beneath the face.
        var face = area with { Max = area.Max - new Vector2(0, Style.LipHeight) };
        if (Style.Shadow > 0)
            DrawRounded(painter, area.Moved(new(0, Style.Shadow)), ShadowPaint(painter));
        if (Style.LipHeight > 0)
            DrawRounded(painter, area with { Min = area.Min + new Vector2(0, Style.LipHeight) }, painter.Fill(Style.Lip * Color));

        DrawRounded(painter, face, FacePaint(painter));
        if (Style.Gloss > 0)
            DrawGloss(painter, face);
        // A stroke straddles its path, so the path moves in by half the width: a border of 4 runs
        // 2 inside the face and ends flush with its edge.
        if (Style.BorderWidth > 0)
            DrawRounded(painter, face.Grown(-Style.BorderWidth / 2), painter.Stroke(Style.Border * Color, Style.BorderWidth),
                Style.BorderWidth / 2);
    }

    protected override void OnDestroy() => gradient?.Dispose();

    Rect Filled(bool mirrored)
    {
        // At a width of 200, a FillAmount of 0.25 cuts off 150; amounts above 1 cut nothing.
        var cut = new Vector2(Node.Width * (1 - Math.Min(FillAmount, 1)), 0);
        return mirrored ? Area with { Min = Area.Min + cut } : Area with { Max = Area.Max - cut };
    }

    void DrawGloss(Painter painter, Rect face)
    {
        var inset = Math.Min(face.Size.Y * 0.09f, 8);
        var gloss = face.Grown(-inset);
        gloss = gloss with { Max = gloss.Max with { Y = face.Centre.Y } };
        if (!gloss.IsEmpty)
            DrawRounded(painter, gloss, painter.Fill(Color.White.WithAlpha(Style.Gloss * Color.A)), inset);
    }

    void DrawRounded(Painter painter, Rect area, SKPaint paint, float inset = 0)
    {
        // The inner Max keeps the upper limit from going negative, on which Math.Clamp would
        // throw.
        var radius = Math.Clamp(Style.Radius - inset, 0, Math.Max(Math.Min(area.Size.X, area.Size.Y) / 2, 0));
        painter.Canvas.DrawRoundRect(area, radius, radius, paint);
    }

    SKPaint ShadowPaint(Painter painter)
    {
        if (!Blurs.TryGetValue(Style.Shadow, out var blur))
            Blurs[Style.Shadow] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.Shadow * BlurShare);

        var paint = painter.Fill(ShadowColor.WithAlpha(ShadowColor.A * Color.A));
        paint.MaskFilter = blur;
        return paint;
    }

    SKPaint FacePaint(Painter painter)
    {
        if (Style.Top == Style.Bottom)
            return painter.Fill(Style.Top * Color);

        // Neither the tint nor FillAmount is in the key, as neither alters the shader, which spans
        // the height of Area rather than of the shorter face.
        var key = (Style.Top, Style.Bottom, Node.Height);
        if (gradient is null || key != gradientKey)
        {
            gradient?.Dispose();
            gradient = SKShader.CreateLinearGradient(
                new(0, Area.Min.Y), new(0, Area.Max.Y), [Style.Top, (SKColor)Style.Bottom], SKShaderTileMode.Clamp);
            gradientKey = key;
        }

        var paint = painter.Tint(Color);
        paint.Shader = gradient;
        return paint;
    }
}
