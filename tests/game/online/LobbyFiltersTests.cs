/*
 * Compares the generated lobby filter with the exact expected text, including its spaces, for
 * clubs to join, a club to avoid and banned opponents.
 */
using Flickdisc.Online;
using Flickdisc.Protocol.Storage;

namespace Flickdisc.Tests.Online;

public sealed class LobbyFiltersTests
{
    const long Now = 100;

    [Fact]
    public void An_event_filter_names_the_tags_the_club_and_the_bans_that_still_hold()
    {
        // The ban on 5 ends exactly at Now and no longer holds, so it is missing from the list.
        BanOpponentClass[] bans = [Ban("11", Now + 1), Ban("5", Now), Ban("12", Now + 9)];

        Assert.Equal(
            " (C0='C12' OR C0='G12')  AND C2 != 7 AND C4 NOT IN ('11','12')",
            LobbyFilters.GetEventSqlLobbyFilter(["C12", "G12"], avoidedClub: 7, bans, Now));
        // With no avoided club and only an expired ban, both extra conditions vanish entirely.
        Assert.Equal(" (C0='C12') ", LobbyFilters.GetEventSqlLobbyFilter(["C12"], avoidedClub: null, [bans[1]], Now));
    }

    /// <summary>
    /// Each quote inside a value is doubled, so it stays part of the text and does not end it.
    /// </summary>
    [Fact]
    public void A_value_cannot_break_out_of_its_quotes() => Assert.Equal(
        " (C0='x'' OR C0=''y')  AND C4 NOT IN ('1'') OR (''')",
        LobbyFilters.GetEventSqlLobbyFilter(["x' OR C0='y"], null, [Ban("1') OR ('", Now + 1)], Now));

    static BanOpponentClass Ban(string userId, long until) => new() { UserId = userId, TimeStamp = until };
}
