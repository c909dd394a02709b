/*
 * Produces three JPEG banners for each event: open, soon and match. The public Save walks the
 * event table, Scene writes the backdrop as SVG text with the Markup helpers, and the private Save
 * rasterizes that backdrop, lays an icon from the art folder over it and encodes the result. The
 * icon files must therefore exist before this runs.
 */
using SkiaSharp;
using Svg.Skia;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art;

/// <summary>
/// The pictures that the server hands out for its events: the game's own icons, floodlit in each event's colours.
/// </summary>
static class EventBanners
{
    const int Width = 640;
    const int Height = 480;
    const int Rays = 14;
    const int Quality = 90;

    /// <summary>
    /// The rays and the glow spread from this point and the icon is centred on it, so they move
    /// together.
    /// </summary>
    static readonly SKPoint Centre = new(Width / 2f, 190);

    /// <summary>
    /// The title begins the file names, the icon names an SVG in the Icons folder, and the two
    /// colours run down the sky.
    /// </summary>
    static readonly (string Title, string Icon, string Top, string Bottom)[] Events =
    [
        ("ClubCup", "trophy", "#a678ff", "#2a1a6b"),
        ("BeatTheClock", "clock", "#19c7bd", "#0b3560"),
        ("GoldenNight", "crown", "#3a3f8f", "#0b1230"),
    ];

    public static void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (title, icon, top, bottom) in Events)
        {
            Save(Path.Combine(folder, $"{title}-open.jpg"), Scene(top, bottom), icon, isLit: true);
            // The soon banner has the same scene and icon as the open one and differs only by the
            // dark veil.
            Save(Path.Combine(folder, $"{title}-soon.jpg"), Scene(top, bottom), icon, isLit: false);
            Save(Path.Combine(folder, $"{title}-match.jpg"), Scene(top, bottom), "ball", isLit: true);
        }
    }

    static string Scene(string top, string bottom)
    {
        string[] confetti = ["#ffe27a", "#ffffff", "#5fdc6a", "#ff6b5e", "#4db4ff"];
        // The fixed seed scatters the confetti alike in every banner and on every run.
        var random = new Random(7);
        // Later parts cover earlier ones, so the sky comes first and the pitch lines last. The 14
        // rays stand 360 / 14, about 25.7 degrees apart. The turf is an oval around y 530 with a
        // vertical radius of 190, so its edge shows from y 340 downwards.
        return Document(
            $"0 0 {Width} {Height}",
            Fade("sky", top, bottom),
            Fade("turf", "#35b558", "#12502c"),
            Halo("glow", "#fff", 0.55),
            Box(0, 0, Width, Height, "url(#sky)"),
            Placed(Centre.X, Centre.Y, 1, Enumerable.Range(0, Rays).Select(ray =>
                Group($"transform=\"rotate({360.0 * ray / Rays:0.#})\"", Shape("M0 0 520 -56 520 56z", "#fff", 0.07)))),
            Circle(Centre.X, Centre.Y, 230, "url(#glow)"),
            Placed(0, 0, 1, Enumerable.Range(0, 30).Select(piece =>
                Shape(
                    Star(random.Next(Width), random.Next(320), random.Next(4, 11), 4, 0.35),
                    confetti[piece % confetti.Length],
                    0.85))),
            Oval(Centre.X, 530, 1100, 380, "url(#turf)"),
            Line("M90 420a230 52 0 1 0 460 0a230 52 0 1 0-460 0M320 342V480", "#fff", 4, 0.4));
    }

    static void Save(string path, string scene, string icon, bool isLit)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var backdrop = SKSvg.CreateFromSvg(scene);
        using var emblem = SKSvg.CreateFromFile(ArtFolder.PathOf($"Icons/{icon}.svg"));
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 4, 4, 4, new SKColor(0x80060F2A)) };
        var canvas = surface.Canvas;
        canvas.DrawPicture(backdrop.Picture);
        // The transforms reach the icon in reverse order: its middle goes to the origin, is
        // enlarged 2.1 times there, and then moves to Centre. Another order would shift the icon
        // off the rays.
        canvas.Translate(Centre);
        canvas.Scale(2.1f);
        canvas.Translate(-emblem.Picture!.CullRect.MidX, -emblem.Picture.CullRect.MidY);
        canvas.DrawPicture(emblem.Picture, shadow);
        // Filling with a colour ignores the transforms still in force, so the veil covers the
        // whole banner. Its alpha of 0x80 lets about half of the picture through.
        if (!isLit)
            canvas.DrawColor(new SKColor(0x800B1230), SKBlendMode.SrcOver);

        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        File.WriteAllBytes(path, jpeg.ToArray());
    }
}
