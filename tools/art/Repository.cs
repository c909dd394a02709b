/*
 * Finds the repository once per run, by walking up from the program's own folder to the one that
 * holds Flickdisc.slnx, and builds the paths of the assets and the saved SVG files from it.
 */
namespace Flickdisc.Art;

/// <summary>The checkout that the tool was built in, which is where its output belongs.</summary>
static class Repository
{
    static readonly string Root = FindRoot();

    public static string Art(string path) => Path.Combine(Root, "assets", "art", path);

    public static string Font => Path.Combine(Root, "assets", "fonts", "Vazirmatn-Medium.ttf");

    public static void SaveArt(string name, string svg) => Save(Art(name + ".svg"), svg);

    static void Save(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // One kind of line ending and a closing newline keep the bytes the same on every platform.
        File.WriteAllText(path, text.ReplaceLineEndings("\n") + "\n");
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Flickdisc.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The art tool must be built inside the repository.");
    }
}
