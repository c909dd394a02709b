/*
 * Starts the game on fresh, used, occupied and unwritable data folders, with and without a server,
 * and checks where the player ends up. FirstStart makes the used folder: it signs a guest in,
 * closes the game and returns the player's id, which later starts compare with their own. Closing
 * matters, as a folder serves one process at a time. Where the game should not start at all, the
 * scenario reads its Refusal instead of the screen.
 */
using Flickdisc.Drive;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Scenarios;

public sealed class StartupScenarios
{
    const string PlayAsGuest = "Login_Guest";

    [Fact]
    public void TwoClicksReachTheMenuAndASecondStartAsksNothing()
    {
        using var folder = new DataFolder();
        // The id is the proof that the second start finds the same account instead of making a new
        // one.
        int? player = FirstStart(folder);

        using var game = new GameProcess(folder);

        Assert.Equal(player, game.ReachMenu().PlayerId);
        AssertStartingBalances(game);
    }

    [Fact]
    public void AnUnreachableServerLeavesOfflinePlayUntilThePlayerConnects()
    {
        using var folder = new DataFolder();
        int? player = FirstStart(folder);

        using var game = new GameProcess(folder);
        game.Do("network off");
        game.Click("NoInternetPanel/Buttons/Retry");
        game.Wait(2);
        // Connecting while the network is still off brings the prompt back, so it has to be
        // declined a second time.
        game.Click("DontTry", "Connect", "DontTry");
        game.Wait(1);
        // Ask hands back the game's answer, and here the refusal of the click is the expected one.
        Assert.All(["HomePlay", "Tickets", "Coins"], button => Assert.Contains("disabled", game.Ask($"click {button}")));
        // Placeholders stand in for the name and the level while no player is known.
        Assert.Equal(("---", "0"), (game.TextOf("Profile"), game.TextOf("Profile/Level")));

        game.Do("network on");
        game.Click("Connect");
        game.Until("HomePlay");

        Assert.Equal(player, game.Edition().PlayerId);
        AssertStartingBalances(game);
    }

    [Fact]
    public void AFirstStartWithoutAServerCanPlayAMatch()
    {
        using var game = new GameProcess();
        game.Do("network off");

        game.Click("DontTry", "HomePractise");
        game.Gone("SoccerMenu");
        game.Wait(3);

        // Whoever kicks off, the turn clock soon hands the computer a shot.
        var kickOff = game.Read<PitchReport>("pitch");
        // The scenario never shoots, so after 40 seconds a body that has moved was moved by the
        // computer.
        game.Wait(40);
        Assert.NotEqual(kickOff.Bodies, game.Read<PitchReport>("pitch").Bodies);
    }

    [Fact]
    public void AnOfflineFirstStartSignsInFromTheMenu()
    {
        using var game = new GameProcess();
        game.Do("network off");
        game.Click("DontTry");
        game.Do("network on");

        // Signing in was skipped at the start, so Connect leads to the login page and not straight
        // to an account.
        game.Click("Connect", PlayAsGuest);
        game.Gone("Connect");

        game.ReachMenu();
        AssertStartingBalances(game);
    }

    [Fact]
    public void EscapeOnTheLoginPageOffersGuestPlayButNotOverThePrompt()
    {
        const string Offer = "Skip signing in and play as a guest?";
        using var game = new GameProcess();
        game.Click("Accept");
        game.Until(PlayAsGuest);
        game.Do("network off");
        game.Do("key Escape");
        game.Until(Offer);
        game.Click("Yes");

        game.Until("DontTry");
        game.Do("key Escape");
        // The offer gets a second to appear; checked at once, its absence would prove nothing.
        game.Wait(1);
        Assert.DoesNotContain(Offer, game.Texts());

        game.Do("network on");
        // The choice to play as a guest outlasts the failed connection: Retry finishes the sign-in
        // without another question.
        game.Click("NoInternetPanel/Buttons/Retry");
        Assert.NotNull(game.ReachMenu().PlayerId);
    }

    [Fact]
    public void ARevokedTokenLeadsToTheLoginAndTheGuestGetsTheAccountBack()
    {
        using var folder = new DataFolder();
        int? player = FirstStart(folder);
        // FirstStart has closed its game, so the server's database can be opened directly. Without
        // its tokens the saved login no longer counts, and the next start asks how to sign in.
        using (var database = new Database(Path.Combine(folder.Path, "server"), TimeProvider.System))
            database.Write(transaction => transaction.RevokeTokens(player!.Value));

        using var game = new GameProcess(folder);
        game.Click(PlayAsGuest, "Yes");

        Assert.Equal(player, game.ReachMenu().PlayerId);
    }

    [Fact]
    public void ASecondGameOnTheFolderIsToldWhichProcessHoldsItAndLeavesItAlone()
    {
        using var folder = new DataFolder();
        // Stays open for the whole scenario, because the refusal depends on a living process that
        // holds the folder.
        using var first = new GameProcess(folder);
        first.Click("Accept", PlayAsGuest);
        var player = first.ReachMenu().PlayerId;

        using (var second = new GameProcess(folder))
        {
            var refusal = second.Refusal();
            Assert.Contains($"{folder.Path} is in use by Flickdisc.Drive (process {first.Id},", refusal);
            // The refusal is one line, without a stack trace.
            Assert.Single(refusal.Trim().Split('\n'));
        }

        // The second kept its hands off even the log, which it would otherwise have set aside as the last run's.
        Assert.False(File.Exists(Path.Combine(folder.Path, "log.previous.txt")));
        // The first game still answers commands and still knows its player after the second was
        // turned away.
        first.Do("home");
        Assert.Equal(player, first.Edition().PlayerId);
    }

    /// <summary>
    /// One case names a server elsewhere, the other leaves the game on its own. The folder is
    /// needed in both, and nothing has to answer at the address, since the game stops before that
    /// matters.
    /// </summary>
    [Theory]
    [InlineData("--server", "http://127.0.0.1:9/")]
    [InlineData("--language", "English")]
    public void AFolderThatCannotBeWrittenStopsTheGameAtTheStartOnAnyServer(params string[] options)
    {
        using var unwritable = new UnwritableFolder();
        using var game = new GameProcess(unwritable.Folder, options);

        Assert.Contains($"The data folder {unwritable.Path} cannot be used", game.Refusal());
    }

    [Fact]
    public void TheDataFolderKeepsTheLogOfThisRunAndOfTheOneBefore()
    {
        using var folder = new DataFolder();
        var (log, previous) = (Path.Combine(folder.Path, "log.txt"), Path.Combine(folder.Path, "log.previous.txt"));
        // The game is closed when this returns, so the log is complete when it is read. The
        // missing network puts an Error line in every run, while Info lines need the verbose
        // option.
        StartWithoutNetwork("--verbose");
        var verbose = File.ReadAllText(log);
        Assert.Contains(" Info: ", verbose);
        Assert.Contains(" Error: ", verbose);

        StartWithoutNetwork();
        // The second start set the first log aside unchanged and began a new one, which holds
        // errors only.
        Assert.Equal(verbose, File.ReadAllText(previous));
        Assert.Contains(" Error: ", File.ReadAllText(log));
        Assert.DoesNotContain(" Info: ", File.ReadAllText(log));

        void StartWithoutNetwork(params string[] options)
        {
            using var game = new GameProcess(folder, options);
            game.Do("network off");
            game.Until("DontTry");
        }
    }

    /// <summary>
    /// Both cases end at the same prompt with the same address, and only the reason tells a silent
    /// server from a foreign one.
    /// </summary>
    [Theory]
    [InlineData(false, "Nothing answers at this address:")]
    [InlineData(true, "Something answers at this address, but it is not a Flickdisc server:")]
    public void AWrongServerIsNamedAndToldApartFromOneThatDoesNotAnswer(bool answers, string reason)
    {
        using var wrong = new WrongServer(answers);
        using var game = new GameProcess("--server", $"{wrong.Address}");

        game.Until("NoInternetPanel/Address");
        Assert.Equal(
            (reason, $"{wrong.Address}"), (game.TextOf("NoInternetPanel/Reason"), game.TextOf("NoInternetPanel/Address")));
    }

    static int? FirstStart(DataFolder folder)
    {
        using var game = new GameProcess(folder);
        game.Click("Accept", PlayAsGuest);
        var report = game.ReachMenu();
        AssertStartingBalances(game);
        return report.PlayerId;
    }

    /// <summary>
    /// Expects what a new player owns, so it suits only accounts that have neither earned nor spent
    /// anything.
    /// </summary>
    static void AssertStartingBalances(GameProcess game)
    {
        game.Wait(3);
        Assert.Equal(("1000", "5"), (game.TextOf("Coins"), game.TextOf("Medals")));
    }
}
