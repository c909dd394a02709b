using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>Keeps rasterised art within a memory budget, dropping what was drawn longest ago.</summary>
/// <remarks>Art for a graphics card is kept there as textures, apart from the same art in memory.</remarks>
static class RasterCache
{
    const long BudgetBytes = 40 << 20;

    static readonly Dictionary<(Picture, int, GRContext?), Entry> Entries = [];
    static long bytes;

    public static SKImage? Find(Picture picture, int sizeStep, GRContext? gpu)
    {
        if (!Entries.TryGetValue((picture, sizeStep, gpu), out var entry))
            return null;

        entry.LastFrame = Time.Frame;
        return entry.Image;
    }

    public static SKImage Add(Picture picture, int sizeStep, GRContext? gpu, SKImage image)
    {
        bytes += image.Info.BytesSize;
        if (bytes > BudgetBytes)
            Trim();
        Entries[(picture, sizeStep, gpu)] = new Entry(image) { LastFrame = Time.Frame };
        return image;
    }

    /// <summary>Lets the textures go while their graphics card can still free them.</summary>
    public static void DropTextures()
    {
        foreach (var (key, entry) in Entries.Where(pair => pair.Key.Item3 is not null).ToList())
            Drop(key, entry);
    }

    static void Trim()
    {
        var idle = Entries.Where(pair => pair.Value.LastFrame < Time.Frame - 1).OrderBy(pair => pair.Value.LastFrame).ToList();
        foreach (var (key, entry) in idle.TakeWhile(_ => bytes > BudgetBytes))
            Drop(key, entry);
    }

    static void Drop((Picture, int, GRContext?) key, Entry entry)
    {
        bytes -= entry.Image.Info.BytesSize;
        Entries.Remove(key);
        entry.Image.Dispose();
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastFrame { get; set; }
    }
}
