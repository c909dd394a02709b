using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>Keeps rasterised art within a memory budget, dropping what was drawn longest ago.</summary>
static class RasterCache
{
    const long BudgetBytes = 40 << 20;

    static readonly Dictionary<(Picture, int), Entry> Entries = [];
    static long bytes;

    public static SKImage? Find(Picture picture, int sizeStep)
    {
        if (!Entries.TryGetValue((picture, sizeStep), out var entry))
            return null;

        entry.LastFrame = Time.Frame;
        return entry.Image;
    }

    public static SKImage Add(Picture picture, int sizeStep, SKImage image)
    {
        bytes += image.Info.BytesSize;
        if (bytes > BudgetBytes)
            Trim();
        Entries[(picture, sizeStep)] = new Entry(image) { LastFrame = Time.Frame };
        return image;
    }

    static void Trim()
    {
        var idle = Entries.Where(pair => pair.Value.LastFrame < Time.Frame - 1).OrderBy(pair => pair.Value.LastFrame).ToList();
        foreach (var (key, entry) in idle.TakeWhile(_ => bytes > BudgetBytes))
        {
            bytes -= entry.Image.Info.BytesSize;
            Entries.Remove(key);
            entry.Image.Dispose();
        }
    }

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastFrame { get; set; }
    }
}
