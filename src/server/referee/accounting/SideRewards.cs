/*
 * Runs as the last step of Settlement.Apply, once the stake is paid or taken, and in the same
 * transaction, so an exception here undoes the settlement of all the match's players. One
 * PlayedMatch feeds both the event's and the missions' scoring, and their results are copied onto
 * the earnings passed in.
 */
using Flickdisc.Server.Goods;
using Flickdisc.Server.Leaderboards;
using Flickdisc.Server.Missions;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>
/// What a match brings beside its stake: event points, mission steps, the video offer and the loser's consolation.
/// </summary>
static class SideRewards
{
    /// <summary>A loser left with fewer coins than this cannot enter the cheapest stadium.</summary>
    const int BrokeBelow = 100;

    public static Earnings Add(
        Earnings earnings, Transaction tx, MatchTerms terms, PlayerOutcome outcome, Coach? coach, MissionBoard missions)
    {
        var match = Describe(terms, outcome, coach);
        var (wallet, dues) = (tx.Wallet(match.UserId), tx.Dues(match.UserId));

        // Credited before the consolation test, so a loser whom event coins lift to 100 is not
        // consoled.
        var eventCoins = terms.Event?.Score(tx, match) ?? 0;
        wallet.Credit(Currency.Coin, eventCoins);
        var mission = missions.Score(tx, match);

        dues.OweMatchOffer(terms.Event is null ? terms.Fee : 0, match.Won);
        // The balance already lacks the lost stake: 99 coins left earn the reward, 100 do not.
        var isConsoled = outcome is { Verdict: Verdict.Lost, Forfeited: false } && wallet[Currency.Coin] < BrokeBelow;
        if (isConsoled)
            dues.OweLoserReward();

        // Event coins are counted in Coins too: 70 from the stake and 20 from the event give Coins
        // 90 and EventCoins 20. Mission coins stay out of that sum.
        return earnings with
        {
            Coins = earnings.Coins + eventCoins,
            EventCoins = eventCoins,
            HasLoserReward = isConsoled,
            MissionPointsChanged = mission.Points > 0,
            HasMissionReward = mission.Coins + mission.Medals > 0,
            MissionCoins = mission.Coins,
            MissionMedals = mission.Medals,
        };
    }

    static PlayedMatch Describe(MatchTerms terms, PlayerOutcome outcome, Coach? coach)
    {
        // The event is tested first, so a friendly room that plays an event's match counts as
        // Event.
        var mode = terms.Event is not null ? MatchMode.Event : terms.IsFriendly ? MatchMode.Friendly : MatchMode.OneByOne;
        return new PlayedMatch(outcome.Contestant.UserId, mode, terms.MatchId)
        {
            EventId = terms.Event?.Event.Id,
            Won = outcome.Verdict == Verdict.Won,
            Drew = outcome.Verdict == Verdict.Drew,
            Forfeited = outcome.Forfeited,
            GoalsFor = outcome.GoalsFor,
            GoalsAgainst = outcome.GoalsAgainst,
            TeamId = outcome.Contestant.Card.SelectedTeamId,
            CoachId = coach?.Id,
        };
    }
}
