/*
 * Gives the exporters one way to write: rows become indented JSON in a file named after the table,
 * through AtomicFile.
 */
using Newtonsoft.Json;

namespace Flickdisc.Devtools.Export;

/// <summary>What the exporters' files have in common.</summary>
static class ExportFile
{
    public const string ThumbImage = "/Content/home-2-bg-1-2.png";

    public static void Write(string folder, string name, object rows) =>
        AtomicFile.Write(Path.Combine(folder, $"{name}.json"), JsonConvert.SerializeObject(rows, Formatting.Indented));
}
