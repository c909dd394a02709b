/*
 * Checks that the game's balances agree with the server's after the network has failed in the
 * middle of play. One scenario lets the game make random moves on a flaky network, from a player
 * that Veteran prepares; the other changes the server's database behind the back of an offline
 * game. Both then call GoOnlineAgain before they compare.
 */
using Flickdisc.Drive;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Sqlite;
using Xunit.Abstractions;

namespace Flickdisc.Scenarios.Endurance;

public sealed class MonkeyScenarios(ITestOutputHelper output)
{
    static int Moves => Effort.IsFull ? 5000 : 500;

    /// <summary>
    /// Each seed runs twice, starting online and offline, so "1-20" gives 40 runs. The short
    /// version has seed 1 alone, and therefore only the registered player.
    /// </summary>
    public static TheoryData<int, bool> Runs
    {
        get
        {
            var runs = new TheoryData<int, bool>();
            foreach (var seed in Effort.Seeds)
            {
                runs.Add(seed, true);
                runs.Add(seed, false);
            }

            return runs;
        }
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void RandomPlayOnAFlakyNetworkLeavesAWayHomeAndTheServersBalances(int seed, bool startsOnline)
    {
        using var folder = new DataFolder();
        using var game = Veteran(folder, seed, startsOnline);

        output.WriteLine(game.Do($"monkey {Moves} flaky"));

        GoOnlineAgain(game);
        var balances = game.Read<BalanceReport>("balances");
        Assert.True(balances.IsOnline);
        Assert.Equal(balances.Server, balances.Game);
    }

    [Fact]
    public void ASaleWhoseReplyWasLostShowsInTheBalancesOnceTheNetworkIsBack()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest", "Club", "Club_Coaches", "0_BrunoHollis/BuyButton");
        game.Do("network off");
        // Takes the medals straight from the server's database while the game is offline, so the
        // game cannot know of it. The block closes the database before play goes on.
        using (var database = new Database(Path.Combine(game.Folder.Path, "server"), TimeProvider.System))
            database.Write(tx => new Grant(Medals: -5).ApplyTo(tx, game.Edition().PlayerId!.Value));

        game.Click("DialogBoxUI/Container/Buttons/Ok");
        game.Wait(10);
        GoOnlineAgain(game);

        // A new guest has 5 medals, and the 5 taken on the server leave 0.
        Assert.Equal("0", game.TextOf("Medals"));
    }

    /// <summary>A rich player past the tutorials. Every second one is registered, which opens friends and predictions.</summary>
    static GameProcess Veteran(DataFolder folder, int seed, bool isOnline)
    {
        var game = new GameProcess(folder, "--seed", $"{seed}");
        game.Click("Accept");
        if (seed % 2 == 0)
        {
            game.Click("Login_Guest");
        }
        else
        {
            game.Click("Login_Phone");
            game.SendNumber("09121234567");
            game.SendCode(game.ReceivedCode());
        }

        game.Do("home");
        game.Do("skip-tutorials");
        game.Do("grant 200000 2000 12");
        if (isOnline)
            return game;

        // The account and the grants need a connection, so they are made online first. A second
        // process on the same folder then starts the offline run, after the first has let go of
        // it.
        game.Dispose();
        game = new GameProcess(folder, "--seed", $"{seed}");
        game.Do("network off");
        game.Click("DontTry");
        return game;
    }

    static void GoOnlineAgain(GameProcess game)
    {
        game.Do("network on");
        game.Do("home");
        // Going home may already have restored the connection; only if it has not is the Connect
        // button there to press.
        if (game.Read<BalanceReport>("balances").IsOnline)
            return;

        game.Click("Connect");
        game.Do("home");
    }
}
