using SkiaSharp;
using Svg.Skia;

namespace Flickdisc.Engine.Drawing;

/// <summary>The shipped pictures, named by their path below <c>assets/art</c> without the extension.</summary>
public static class Art
{
    static readonly Dictionary<string, Picture> Loaded = [];

    /// <summary>
    /// Parses that another thread runs ahead of the first need; only one thread at a time reads or changes this: the main
    /// thread, or one that readies the first frame while the window opens, before the engine starts.
    /// </summary>
    static readonly Dictionary<string, Task<Picture?>> Preparing = [];

    /// <summary>The SVG library is not known to be safe on two threads at once, so a parse waits for one under way.</summary>
    static readonly Lock Parsing = new();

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

        if (TakePrepared(name) is { } prepared)
            return Loaded[name] = prepared;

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

    /// <summary>
    /// Parses pictures on another thread, one after another, so that the first frame that shows them need not; the first
    /// parse is the slowest by far, as it readies the SVG library. The host need not run yet, so it gives its asset folder.
    /// </summary>
    /// <param name="backdrop">
    /// A picture of these that will cover a window of so many pixels, rasterised ahead at that size too: a picture that
    /// fills the window takes longer to rasterise than all else that a frame draws.
    /// </param>
    public static void Prepare(string assetFolder, IEnumerable<string> names, (string Name, Vector2 Window)? backdrop = null)
    {
        var folder = Path.Combine(assetFolder, "art");
        Prepare(names.Select(name => (name, Path.Combine(folder, name + ".svg"))), backdrop);
    }

    /// <summary>
    /// Parses shipped pictures that are about to be shown, such as those of a shelf, on another thread, in this order;
    /// what is read or under way already, or not shipped, is left alone.
    /// </summary>
    /// <param name="pixels">
    /// The size in window pixels at which each will first be drawn, rasterised ahead at that size too: the frame that first
    /// shows a card would otherwise rasterise its emblem on top of all else that it draws.
    /// </param>
    public static void Prepare(IEnumerable<string> names, Vector2? pixels = null) => Prepare(names
        .Where(name => !Loaded.ContainsKey(name) && !Preparing.ContainsKey(name)).Distinct()
        .Select(name => (name, Files.GetValueOrDefault(name)!)).Where(file => file.Item2 is not null), pixels: pixels);

    static void Prepare(
        IEnumerable<(string Name, string Path)> files, (string Name, Vector2 Window)? backdrop = null, Vector2? pixels = null)
    {
        Task previous = Task.CompletedTask;
        foreach (var (name, path) in files)
        {
            var parsing = previous.ContinueWith(
                _ => Parse(File.ReadAllBytes(path), name),
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            previous = parsing;
            Preparing[name] = backdrop is { } cover && cover.Name == name
                ? Rasterised(parsing, picture => picture.PrepareCover(cover.Window))
                : pixels is { } size ? Rasterised(parsing, picture => picture.PrepareAt(size))
                : parsing;
        }
    }

    /// <summary>
    /// The parsed picture once it is also rasterised as <paramref name="rasterise"/> says; the next parse need not wait for
    /// that, since a recorded picture may be drawn on any thread.
    /// </summary>
    static Task<Picture?> Rasterised(Task<Picture?> parsing, Action<Picture> rasterise) => parsing.ContinueWith(
        parsed =>
        {
            var picture = parsed.Result;
            if (picture is not null)
                rasterise(picture);
            return picture;
        },
        CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>A prepared picture, once its parse has ended; null if it was not prepared or could not be.</summary>
    static Picture? TakePrepared(string name)
    {
        if (!Preparing.Remove(name, out var parsing))
            return null;

        // A failed parse is left to the usual way, which lists the files first and then fails as it always has.
        Task.WaitAny(parsing);
        return parsing.IsCompletedSuccessfully ? parsing.Result : null;
    }

    static Picture? Parse(byte[] svg, string name)
    {
        lock (Parsing)
            return ParseAlone(svg, name);
    }

    static Picture? ParseAlone(byte[] svg, string name)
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
