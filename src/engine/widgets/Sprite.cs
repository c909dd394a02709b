using SkiaSharp;

namespace Flickdisc.Engine.Widgets;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum SpriteFit
{
    /// <summary>Whole and undistorted, as large as fits.</summary>
    Contain,

    /// <summary>Undistorted, cropped to leave no gap.</summary>
    Cover,

    Stretch,

    /// <summary>Repeated at its natural size, shifted by <see cref="Sprite.UvOffset"/>.</summary>
    Tile,

    /// <summary>Stretched between corners of <see cref="Sprite.SliceBorder"/> that keep their size.</summary>
    Slice,
}

/// <summary>The way in which a sprite's fill amount uncovers it.</summary>
public enum FillDirection
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a picture, tinted by <see cref="Widget.Color"/>.</summary>
public sealed class Sprite(string? art = null) : Widget
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Art is read when it is first drawn, so building a scene parses none of what stays hidden.
    string? pendingName = Checked(art);
    WindowCopy? backdrop;
    InkedTiles? inkedTiles;

    public Picture? Picture
    {
        get
        {
            if (pendingName is { } name)
                Picture = Art.Load(name);
            return field;
        }
        set => (field, pendingName) = (value, null);
    }

    /// <summary>The name of the shipped art that is shown; null or empty shows nothing.</summary>
    public string? SpriteName
    {
        get => pendingName ?? Picture?.Name;
        set
        {
            Picture = null;
            pendingName = Checked(value);
        }
    }

    public SpriteFit Fit { get; set; }
    public float FillAmount { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>The shift of a tiled picture, in whole pictures.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>How many tiles take the room of one at the picture's natural size.</summary>
    public Vector2 TileDensity { get; set; } = Vector2.One;

    public float SliceBorder { get; set; }

    /// <summary>Rounds the corners of the node's rectangle; half the side makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Turns the picture round in right-to-left languages, as an arrow must be.</summary>
    public bool Directional { get; set; }

    /// <summary>An opaque picture that lies still behind everything else, and is drawn as a copy of the window's pixels.</summary>
    public bool IsBackdrop { get; set; }

    protected internal override int? Look
    {
        get
        {
            var look = new HashCode();
            look.Add(Picture);
            look.Add((Fit, FillAmount, FillDirection, Drift, TileDensity));
            look.Add((SliceBorder, CornerRadius, Directional, IsBackdrop));
            return look.ToHashCode();
        }
    }

    /// <summary>
    /// How far the repeats are shifted, in whole window pixels: art that drifts slowly, as confetti along a roof, moves a
    /// pixel every few frames, and a window need not draw it again in between.
    /// </summary>
    Vector2 Drift => Picture is { } picture && Fit == SpriteFit.Tile
        ? Vector2.Round(UvOffset * picture.Size / TileDensity * Screen.PixelScale)
        : default;

    // Every fit stays within the rectangle, but for the pixel that smooths its edge; a backdrop fills the window.
    protected internal override float Reach => IsBackdrop ? base.Reach : 1;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || FillAmount <= 0 || Area.IsEmpty)
            return;

        Clip(painter);
        if (Directional && painter.IsMirrored)
            painter.Canvas.Scale(-1, 1);

        var ratio = Node.Size / picture.Size;
        switch (Fit)
        {
            case SpriteFit.Tile:
                DrawTiles(painter, picture);
                break;
            case SpriteFit.Slice:
                DrawSlices(painter, picture);
                break;
            case SpriteFit.Stretch:
                painter.Draw(picture, Area, Color);
                break;
            default:
                var scale = Fit == SpriteFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
                if (IsBackdrop)
                    (backdrop ??= new()).Draw(painter, picture, Rect.Centred(picture.Size * scale), Color, Color.Black);
                else
                    painter.Draw(picture, Rect.Centred(picture.Size * scale), Color);
                break;
        }
    }

    protected override void OnDisable() => backdrop?.Dispose();

    static string? Checked(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Art.Exists(name))
            return name;

        Log.Error($"Missing picture: {name}");
        return null;
    }

    void Clip(Painter painter)
    {
        if (CornerRadius > 0)
        {
            using var outline = new SKRoundRect(Area, CornerRadius);
            painter.Canvas.ClipRoundRect(outline, antialias: true);
        }
        else if (Fit is SpriteFit.Cover or SpriteFit.Tile)
        {
            painter.Canvas.ClipRect(Area);
        }

        if (FillAmount < 1)
            ClipToFill(painter);
    }

    void ClipToFill(Painter painter)
    {
        if (FillDirection == FillDirection.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Area.Grown(Node.Size.Length()), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            painter.Canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var hidden = Node.Size * (1 - FillAmount);
        var shift = FillDirection == FillDirection.Vertical
            ? new Vector2(0, hidden.Y)
            : new(painter.IsMirrored ? hidden.X : -hidden.X, 0);
        painter.Canvas.ClipRect(Area.Moved(shift));
    }

    void DrawTiles(Painter painter, Picture picture)
    {
        var image = painter.ImageOf(picture, picture.Size * painter.PixelScale);
        var tile = picture.Size / TileDensity;
        var origin = Area.Min - UvOffset * tile;
        var matrix = SKMatrix.CreateScaleTranslation(tile.X / image.Width, tile.Y / image.Height, origin.X, origin.Y);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, matrix);
        var paint = painter.Tint(Color);
        paint.Shader = tiles;
        if (picture.Ink is not { } ink || !(inkedTiles ??= new()).Draw(painter.Canvas, ink, picture.Size, Area, origin, tile, paint))
            painter.Canvas.DrawRect(Area, paint);
    }

    void DrawSlices(Painter painter, Picture picture)
    {
        var image = painter.ImageOf(picture, picture.Size * painter.PixelScale);
        var density = image.Width / picture.Size.X;
        var border = (int)(SliceBorder * density);
        var centre = new SKRectI(border, border, image.Width - border, image.Height - border);
        painter.Canvas.Scale(1 / density);
        painter.Canvas.DrawImageNinePatch(
            image, centre, Rect.Centred(Node.Size * density), SKFilterMode.Linear, painter.Tint(Color));
    }
}
