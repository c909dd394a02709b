namespace Flickdisc.Scenarios.Endurance;

/// <summary>The data folder of a guest who has played: with settings, caches, a database and a receipt that is pending.</summary>
public sealed class PlayedFolder : IDisposable
{
    public const long Medals = 777;

    const string Yes = "DialogBoxUI/Container/Buttons/Ok";
    const long StartingMedals = 5;

    readonly DataFolder folder = new();

    public PlayedFolder()
    {
        File.WriteAllText(Path.Combine(folder.Path, "deployment.json"), """{ "ReferralChannel": "scenarios" }""");
        using var game = new GameProcess(folder);
        game.Click("Accept", "Login_Guest");
        Player = game.ReachMenu().PlayerId;
        game.Do("skip-tutorials");
        game.Do($"grant 0 {Medals - StartingMedals} 12");
        game.Click("Club", "BankTitle", "gcoinpack0001v00/Buy", Yes);
        game.Do("network off");
        game.Click("StoreSheetConfirm");
        game.Until(Yes);
    }

    public int? Player { get; }

    /// <summary>Every file, by its path from the folder with forward slashes.</summary>
    public static IEnumerable<string> FilesOf(DataFolder folder) =>
        Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder.Path, file).Replace('\\', '/'));

    public DataFolder Copy()
    {
        var copy = new DataFolder();
        foreach (var file in FilesOf(folder))
        {
            var target = new FileInfo(Path.Combine(copy.Path, file));
            target.Directory!.Create();
            File.Copy(Path.Combine(folder.Path, file), target.FullName);
        }

        return copy;
    }

    public void Dispose() => folder.Dispose();
}
