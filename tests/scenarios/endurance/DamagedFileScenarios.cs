/*
 * Damages the files of a played data folder in several ways and checks that a game started on it
 * still works. Cases pairs file patterns with kinds of damage, and each scenario spoils its own
 * copy of the folder through Spoil before the game starts. With the spare copies intact the
 * account must survive; with them ruined too, a new guest must be able to begin.
 */
using Flickdisc.Drive;

namespace Flickdisc.Scenarios.Endurance;

public sealed class DamagedFileScenarios(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    const string Database = "server/flickdisc.db";

    /// <summary>What a crash, a full disk or another program can leave of a file, or leave in its place.</summary>
    public enum Damage
    {
        Halved,
        Emptied,
        Garbage,
        Folder,
        LinkLoop,
    }

    /// <summary>The short version damages all files at once, but for the spare copies; the full one also each by itself.</summary>
    public static TheoryData<string, Damage> Cases
    {
        get
        {
            // The full version has 13 patterns with 5 kinds of damage, so 65 cases; the short one
            // has 5.
            string[] patterns = Effort.IsFull
                ?
                [
                    "", "settings.json", "device-id", "device-id.spare", "deployment.json", "localization.txt", "minigameData.txt",
                    "store-pending.json", "events/", "Banner/", "analytics/", Database, $"{Database}.backup",
                ]
                : [""];
            var cases = new TheoryData<string, Damage>();
            foreach (var pattern in patterns)
            {
                foreach (var damage in Enum.GetValues<Damage>())
                    cases.Add(pattern, damage);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsAndTheGuestKeepsTheAccount(string pattern, Damage damage)
    {
        // The fixture is shared by all cases of the class, so the damage goes into a copy.
        using var folder = played.Copy();
        // A pattern that ends in a slash picks all files under that folder; any other one that is
        // not empty must equal the whole relative path.
        Spoil(folder, damage, file =>
            pattern == "" ? Path.GetExtension(file) is not (".spare" or ".backup")
            : pattern.EndsWith('/') ? file.StartsWith(pattern)
            : file == pattern);

        using var game = new GameProcess(folder);
        game.Do("home");

        var balances = game.Read<BalanceReport>("balances");
        Assert.True(balances.IsOnline);
        Assert.Equal((played.Player, PlayedFolder.Medals), (game.Edition().PlayerId, balances.Game.Medals));
        Assert.Equal(balances.Server, balances.Game);
        game.Click("HomeEnter");
        game.Until("Events Panel");
    }

    [Fact]
    public void WithEveryCopyLostTheGameStartsAfreshAndKeepsTheWreck()
    {
        using var folder = played.Copy();
        Spoil(folder, Damage.Garbage, _ => true);

        using var game = new GameProcess(folder);
        game.Click("Accept", "Login_Guest");

        // 1000 coins are what a new guest has, and the ruined database must still lie beside the
        // new one under a changed name.
        Assert.Equal(1000, game.ReachMenu().Coins);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder.Path, "server"), "*.damaged-*"));
    }

    static void Spoil(DataFolder folder, Damage damage, Func<string, bool> isChosen)
    {
        var files = PlayedFolder.FilesOf(folder).Where(isChosen).Select(file => Path.Combine(folder.Path, file)).ToList();
        // A pattern that matches nothing would damage nothing, and the scenario would pass without
        // testing anything.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            if (damage is Damage.Folder or Damage.LinkLoop)
            {
                // The file has to go first, since a folder or a link cannot take a name that is in
                // use. The link's target is its own bare name, so following it never reaches a
                // file.
                File.Delete(file);
                if (damage == Damage.Folder)
                    Directory.CreateDirectory(file);
                else
                    File.CreateSymbolicLink(file, Path.GetFileName(file));
                continue;
            }

            var bytes = File.ReadAllBytes(file);
            // Seeded with the length, so a file of the same size gets the same garbage in each
            // run.
            if (damage == Damage.Garbage)
                new Random(bytes.Length).NextBytes(bytes);
            // Halving rounds down: 5 bytes leave 2. Garbage keeps the full length, so the size
            // alone does not give it away.
            var kept = damage switch { Damage.Halved => bytes.Length / 2, Damage.Emptied => 0, _ => bytes.Length };
            File.WriteAllBytes(file, bytes[..kept]);
        }
    }
}
