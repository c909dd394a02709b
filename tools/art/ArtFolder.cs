using Flickdisc.Protocol;

namespace Flickdisc.Art;

/// <summary>The game's art folder, where generated pictures lie among the drawn ones.</summary>
static class ArtFolder
{
    public static string PathOf(string name) => Path.Combine(ContentFolder.Root, "assets", "art", name);

    public static void Save(IEnumerable<(string Name, string Svg)> pictures)
    {
        foreach (var (name, svg) in pictures)
        {
            var path = PathOf(name + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, svg + "\n");
        }
    }
}
