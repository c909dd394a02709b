/*
 * Plays friend requests and a challenge between two registered players, Omid and Sara, whose games
 * and shared server come from the base class. The first scenario follows one request from a block
 * to an answer given after a match; the second sets friendship and coins straight in the server's
 * database and checks how a challenge fails. A step by one player is confirmed on the other's
 * screen before the test builds on it.
 */
using Flickdisc.Scenarios.Online;
using Flickdisc.Server.Friends;
using Flickdisc.Server.Storage;

namespace Flickdisc.Scenarios.Social;

public sealed class FriendRequestScenarios : FriendPair
{
    [Fact]
    public void ABlockedPlayerCannotAskUntilUnblockedAndThenAsksFromInsideAMatch()
    {
        Omid.Click("Friends", "Tabs/FriTabSearch");
        Omid.Type("FriTabSearch/Search", "سارا");
        Omid.Click("FriFind", "FriAdd");
        Sara.Click("FriBlock", "Yes");
        Sara.Gone("FriendRequestPanel");
        Omid.Click("FriFind");
        Omid.Until("FriSearchEmpty");

        Sara.Click("Friends", "Tabs/FriTabBlocked", "FriUnblock");
        Sara.Until("FriNoBlocked");
        Omid.Click("FriFind");
        Omid.Until("FriAdd");

        // Both search at the same time so that they can be paired with each other.
        Parallel.Invoke(() => EnterMatch(Omid), () => EnterMatch(Sara));
        Omid.Click("Scoreboard/Away/Portrait", "Profile card/Panel/Player/Friend/FriReqInGameBtn");
        Sara.Click("Scoreboard/Away/Portrait");
        Sara.Until("Accept");

        // The answer is given on the result, after the other has left.
        Sara.Click("Profile card/Panel/Back button");
        Omid.Click("Profile card/Panel/Back button", "Corners/Exit", "Yes");
        Sara.Until("Request/Message");
        Assert.StartsWith("Omid#", Sara.TextOf("Request/Message"));
        Sara.Click("Request/FriReqInGameBtn");
        Sara.Gone("Accept");
        Sara.Gone("Checking…");

        // No popup asks again about the request that has been answered.
        Sara.Click("ToMenu", "OneByOnePanel/Back button", "Friends");
        Sara.Until("FriMatch");
        Assert.StartsWith("Omid#", Sara.TextOf("Line/Name"));
    }

    [Fact]
    public void AFriendWhoIsOneCoinShortDeclinesByAccepting()
    {
        var (omid, sara) = (Omid.Edition().PlayerId!.Value, Sara.Edition().PlayerId!.Value);
        Server.Server.Database.Write(tx =>
        {
            tx.Friends(omid).Ask(sara);
            tx.Friends(sara).Accept(omid);
            // A match costs 100 and a new player has 1000, so 1000 - 901 = 99 is one coin too few.
            tx.Wallet(sara).Debit(Currency.Coin, 901);
        });
        // The write went past Sara's game, which has to fetch her new balance.
        Sara.Do("refetch");

        Omid.Click("Friends", "FriMatch", "Dubai/Open/Play");
        Omid.Until("Countdown");
        Sara.Click("Yes");

        Omid.Until("Your friend cannot play right now.", seconds: 20);
        Sara.Until("You do not have enough for this. Visit the bank?");
    }

    /// <summary>
    /// Expects the friends panel to be open and returns once the match is on the screen.
    /// </summary>
    static void EnterMatch(GameProcess game)
    {
        game.Click("Friends Panel/Back button");
        game.SearchInFirstStadium();
        game.Until("Corners/Chat");
    }
}
