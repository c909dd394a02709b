using SkiaSharp;
using Svg.Skia;

namespace Flickdisc.Engine.Drawing;

/// <summary>The shipped pictures, named by their path below <c>assets/art</c> without the extension.</summary>
public static class Art
{
    static readonly Dictionary<string, Picture> Loaded = [];

    // Only listed names are opened, so a name that came from a peer or a server cannot reach another file.
    static Dictionary<string, string> Files => field ??= ListFiles(Path.Combine(App.AssetFolder, "art"));

    public static bool Exists(string name) => Loaded.ContainsKey(name) || Files.ContainsKey(name);

    /// <summary>The names that begin with <paramref name="prefix"/>, in text order.</summary>
    public static IEnumerable<string> Names(string prefix = "") =>
        Files.Keys.Union(Loaded.Keys).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>The picture, or null for a caller that has a fallback.</summary>
    public static Picture? Find(string name)
    {
        if (Loaded.TryGetValue(name, out var picture))
            return picture;

        return Files.TryGetValue(name, out var path) && Parse(File.ReadAllBytes(path), name) is { } parsed
            ? Loaded[name] = parsed
            : null;
    }

    /// <summary>The picture; a missing one is logged as an error.</summary>
    public static Picture? Load(string name)
    {
        var picture = Find(name);
        if (picture is null)
            Log.Error($"Missing picture: {name}");
        return picture;
    }

    /// <summary>Makes a picture that code has drawn available by its name.</summary>
    public static void Add(Picture picture) => Loaded[picture.Name] = picture;

    static Picture? Parse(byte[] svg, string name)
    {
        using var document = new SKSvg();
        if (document.Load(new MemoryStream(svg)) is not { } drawing)
            return null;

        // The document owns its drawing, so keep a recording of it and let the parsed tree go.
        var bounds = drawing.CullRect;
        return Picture.Record(name, new Vector2(bounds.Width, bounds.Height), canvas =>
            canvas.DrawPicture(drawing, new SKPoint(-bounds.Left, -bounds.Top)));
    }

    static Dictionary<string, string> ListFiles(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
        : [];
}
