namespace Flickdisc.Protocol;

/// <summary>Finds the shipped <c>data</c> and <c>assets</c> folders: beside a published program, or above a built one.</summary>
public static class ContentFolder
{
    /// <summary>The folder that holds <c>data</c> and <c>assets</c>.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The full path of a file or folder below <c>data</c>.</summary>
    public static string Data(string relativePath) => Path.Combine(Root, "data", relativePath.Replace('\\', '/'));

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "data", "localization")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"The data folder was not found in or above {AppContext.BaseDirectory}.");
    }
}
