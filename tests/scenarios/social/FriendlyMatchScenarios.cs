/*
 * Takes two players from a friend search to a finished friendly match, in one scenario whose steps
 * depend on each other. Three challenges are sent: one is declined, one runs out and one is
 * played. Both screens are checked along the way, and the coins are read from the server at the
 * end.
 */
namespace Flickdisc.Scenarios.Social;

public sealed class FriendlyMatchScenarios : FriendPair
{
    const string Rejected = "Your friend cannot play right now.";

    [Fact]
    public void TheyBecomeFriendsAndAChallengeIsDeclinedRunsOutAndIsPlayed()
    {
        Omid.Click("Friends", "Tabs/FriTabSearch");
        // Part of the name is enough for the search to find "سارا".
        Omid.Type("FriTabSearch/Search", "سار");
        Omid.Click("FriFind", "FriAdd");
        Sara.Until("FriendRequestPanel");
        Assert.StartsWith("Omid#", Sara.TextOf("Line/Name"));
        Sara.Click("FriAccept");
        Sara.Gone("FriendRequestPanel");

        Omid.Click("Tabs/FriTabFriends", "FriMatch", "Dubai/Open/Play");
        Omid.Until("Countdown");
        Sara.Acknowledge("challenges you to a match at Golden Dunes", "No");
        Omid.Acknowledge(Rejected);

        Challenge();
        Sara.Until("Yes");
        // Nobody answers this time, so the wait has to outlast the countdown.
        Omid.Until("OK", seconds: 45);
        Omid.Acknowledge(Rejected);
        // Sara's question is still open after the challenge has run out; a late yes gets her the
        // rejection too.
        Sara.Click("Yes");
        Sara.Acknowledge(Rejected);

        Challenge();
        Sara.Click("Yes");
        Omid.Gone("Countdown");
        Parallel.Invoke(() => Sara.Until("Corners/Chat"), () => Omid.Until("Corners/Chat"));
        Assert.Equal("سارا", Omid.TextOf("Scoreboard/Away/Name"));

        Omid.Click("Corners/Chat", "Emoji_00_03_On");
        Assert.EndsWith("Emoji_00_03_On", Omid.Do("art ClientChat/Sticker/Picture"));
        Sara.Until("OpponetChat/Sticker");
        Assert.EndsWith("Emoji_00_03_On", Sara.Do("art OpponetChat/Sticker/Picture"));
        Sara.Click("Corners/Chat", "Chat_4_1");
        Sara.Until("ClientChat/Phrase");
        Omid.Until("OpponetChat/Phrase");
        Assert.Equal("Good luck!", Omid.TextOf("OpponetChat/Phrase"));

        Sara.Click("Corners/Exit", "Yes");
        Omid.Until("You won!");
        // Leaving counts as a defeat: from 1000 coins each, the stake of 100 goes from Sara to
        // Omid.
        Assert.Equal((1100, 900), (Server.CoinsOf(Omid), Server.CoinsOf(Sara)));
    }

    void Challenge()
    {
        Omid.Click("Friends", "FriMatch", "Dubai/Open/Play");
        Omid.Until("Countdown");
    }
}
