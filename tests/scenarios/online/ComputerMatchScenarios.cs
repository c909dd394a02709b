/*
 * Plays a match against the computer while the connection is cut, and checks the score, the
 * messages and the coins that result. The constructor leaves each scenario with a new guest who is
 * already searching in the first stadium. The coins follow from a start of 1000 and a fee of 100.
 */
using Flickdisc.Drive;

namespace Flickdisc.Scenarios.Online;

/// <summary>One player on the built-in server, against the opponent that the referee sends when nobody comes.</summary>
public sealed class ComputerMatchScenarios : IDisposable
{
    readonly GameProcess game = new();

    public ComputerMatchScenarios()
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
        game.SearchInFirstStadium();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMatchOutlivesCutsAtEveryStageAndTheFirstWinBringsLevelTwo()
    {
        game.UntilMyTurn();
        Cut(seconds: 12);
        game.Wait(1);

        // A goal is scored with no connection at all, and its re-form is cut as well.
        game.ScoreAfterTheKickoff(() => game.Do("network off"));
        // The shot was made offline, so this cut goes on from there and its end is the first
        // moment at which the server can hear of the goal.
        Cut(seconds: 6);
        game.UntilPitch(pitch => pitch.Reforming);
        Cut(seconds: 2);
        // The goal must count exactly once, although the connection broke both during the shot and
        // during the re-form.
        Assert.Equal(1, game.UntilMyTurn().Score[0]);

        game.ScoreAfterTheKickoff();
        game.Until("NewLevel");
        Assert.Equal(("You won!", "2"), (game.TextOf("GameOver/Headline"), game.TextOf("NewLevel")));
        Cut(seconds: 1);
        game.Wait(1);
        Assert.Equal("Unavailable", game.TextOf("GameOver/Rematch"));
        // 1000 less the fee of 100 leaves 900, and the win brings 200.
        Assert.Equal(1100, game.LeaveForMenu());
    }

    [Fact]
    public void ASearchCanBeGivenUpAndLeavingAMatchCostsItsFee()
    {
        game.Click("MatchMaking Panel/Back button");
        // Leaves time for an opponent to turn up for the search that was given up, before a new
        // one begins.
        game.Wait(15);
        game.Click("Dubai/Open/Play");
        game.UntilMyTurn();

        game.Click("Corners/Exit", "Yes");
        // Only one fee is gone, so the search that was given up cost nothing.
        Assert.Equal(900, game.CoinsInMenu());
    }

    [Fact]
    public void LeavingAMatchWithoutAConnectionCostsItsFeeAsSoonAsTheConnectionIsBack()
    {
        game.UntilMyTurn();
        game.Do("network off");
        game.Wait(1);
        game.Click("Corners/Exit", "Yes");

        game.Do("network on");
        game.Do("home");

        var balances = game.Read<BalanceReport>("balances");
        // The first pair checks the server's coins, the second that the game shows the same
        // balance as the server.
        Assert.Equal((900, balances.Server), (balances.Server!.Coins, balances.Game));
    }

    [Fact]
    public void APlayerWhoIsAwayTooLongIsAskedToRetryAndThenToldOfTheLoss()
    {
        game.UntilMyTurn();
        game.Do("network off");
        game.Until("Retry");
        // Stays offline for a while after the game has offered to retry, so that the retry comes
        // too late to save the match.
        game.Wait(10);
        game.Do("network on");
        game.Click("Retry");

        game.Until("You lost");
        Assert.Equal(900, game.LeaveForMenu());
    }

    /// <summary>
    /// Waits offline for the given time and returns as soon as the network is on, without waiting
    /// for the game to reconnect.
    /// </summary>
    void Cut(int seconds)
    {
        game.Do("network off");
        game.Wait(seconds);
        game.Do("network on");
    }
}
