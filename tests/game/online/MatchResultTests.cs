/*
 * Checks how the table sent at the end of a match is read by one player, and how the pot is then
 * paid out. MatchResult picks the entries that belong to the given actor and user id, and
 * PotPayout turns a result and its stakes into amounts for home, away and what is left. The shared
 * table holds entries for winner, loser and draw at once, so a wrong choice shows up as a wrong
 * number.
 */
using Flickdisc.Match;
using Flickdisc.Match.GameOver;
using Flickdisc.Online;
using Flickdisc.Protocol;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Tests.Online;

public sealed class MatchResultTests
{
    /// <summary>
    /// Some keys start with a user id or an actor number. The tests read as user 77, so the medals
    /// under 78 must come out as zero, and the float 40 must be read as a whole number.
    /// </summary>
    static readonly RelayTable AllOutcomes = new()
    {
        ["ira"] = true,
        ["Steam_cdu"] = true,
        ["wpFX"] = 9,
        ["77_mac"] = 40f,
        ["78_mam"] = 3,
        ["wgc"] = 100,
        ["wcgc"] = 5,
        ["lgc"] = -75,
        ["lcgc"] = 25,
        ["llad"] = true,
        ["2_dgc"] = -30,
        ["1_dgc"] = -1,
    };

    /// <summary>
    /// Without a winner the coins come from the actor's own draw entry, -30 for actor 2. The gco
    /// flag matters only beside a winner: it turns the winner into -1 and removes the fame but
    /// keeps the coins. The rt flag takes away just the rematch.
    /// </summary>
    [Theory]
    [InlineData(2, null, 2, 100, 5, 9, true)]
    [InlineData(1, null, 1, -75, 25, 0, true)]
    [InlineData(null, null, 0, -30, 0, 0, true)]
    [InlineData(null, "gco", 0, -30, 0, 0, true)]
    [InlineData(2, "gco", -1, 100, 5, 0, false)]
    [InlineData(2, "rt", 2, 100, 5, 9, false)]
    public void A_player_reads_their_own_outcome(int? wip, string? flag, int winner, int coins, int coach, int fame, bool rematch)
    {
        // A row without a flag sets an unrelated key, which must change nothing.
        var table = new RelayTable(AllOutcomes) { [flag ?? "other"] = true };
        if (wip is not null)
            table["wip"] = wip;

        var result = new MatchResult(table, actor: 2, userId: "77");

        Assert.Equal((winner, coins, coach, fame), (result.WinnerActor, result.Coins, result.CoachBonus, result.FameBonus));
        Assert.Equal((rematch, wip == 1), (result.OffersRematch, result.HasLoserReward));
        Assert.Equal((40, 0), (result.MissionCoins, result.MissionMedals));
        Assert.Equal((true, false), (result.IsCredited(MarketName.Steam), result.IsCredited(MarketName.Dravon)));
    }

    [Fact]
    public void A_loser_shows_the_winner_the_prize_that_the_server_paid()
    {
        var lost = new MatchResult(new RelayTable(AllOutcomes) { ["wip"] = 1 }, actor: 2, userId: "77");
        var won = new MatchResult(new RelayTable(AllOutcomes) { ["wip"] = 2 }, actor: 2, userId: "77");
        Assert.Equal((100, 0), lost.Winnings);
        Assert.Null(won.Winnings);

        var payout = new PotPayout(GameState.Player2Win, Fee: 200, Change: -200, Bonus: 0, WinnerChange: 260);
        // The winner receives the fee plus WinnerChange, 200 + 260 = 460, although the loser's own
        // change is -200.
        Assert.Equal((0L, 460L, 0L), payout.At(payout.Target));
    }

    /// <summary>
    /// A winner gets fee plus change, 100 + 80 = 180, and nothing is shown as left. In a draw each
    /// side gets 100 - 30 = 70, so 200 - 140 = 60 stays. A cancelled match has no remainder, which
    /// is null and not zero.
    /// </summary>
    [Theory]
    [InlineData(GameState.Player1Win, 100, 80, 180, 0, 0L)]
    [InlineData(GameState.Player2Win, 100, -100, 0, 200, 0L)]
    [InlineData(GameState.GameDraw, 100, -30, 70, 70, 60L)]
    [InlineData(GameState.Canceled, 100, 0, 100, 0, null)]
    [InlineData(GameState.Player1Win, 0, 0, 0, 0, 0L)]
    public void The_pot_is_counted_out_until_it_is_empty(GameState state, int fee, int change, long home, long away, long? left)
    {
        var payout = new PotPayout(state, fee, change, Bonus: 0);

        Assert.Equal((home, away, left), payout.At(payout.Target));
        // The pot shrinks from level 5 to level 1 as it is paid out; without a fee it is at 1 from
        // the start.
        Assert.Equal((fee > 0 ? 5 : 1, 1), (payout.FullnessAt(0), payout.FullnessAt(payout.Target)));
    }

    [Theory]
    [InlineData(false, false, false, false, null)]
    [InlineData(false, true, false, false, "EndedOpponentLeft")]
    [InlineData(false, true, false, true, "EndedOpponentAway")]
    [InlineData(false, false, true, true, "EndedOpponentAway")]
    [InlineData(true, false, false, false, "EndedYouLeft")]
    [InlineData(true, false, false, true, "EndedYouAway")]
    [InlineData(true, true, false, true, "EndedBothAway")]
    [InlineData(true, false, true, true, "EndedNeitherPlayedOn")]
    public void A_match_that_was_not_played_out_says_who_went_and_how(
        bool selfLeft, bool opponentLeft, bool opponentStopped, bool away, string? key)
    {
        // This key is present even when false, so its value has to be read; the other flags are
        // added only when they are true.
        var table = new RelayTable { ["opl"] = opponentLeft, ["mgl"] = 0, ["ogl"] = 1, ["olv"] = 4 };
        if (selfLeft)
            table["sql"] = true;
        if (opponentStopped)
            table["ost"] = true;
        if (away)
            table["atl"] = true;

        var result = new MatchResult(table, actor: 1, userId: "77");
        Assert.Equal((key, (0, 1), 4), (result.EndReasonKey, result.Score, result.OpponentLevel));
    }
}
