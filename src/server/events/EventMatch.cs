using Flickdisc.Protocol.Goods;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Leaderboards;
using Flickdisc.Server.Storage;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Events;

/// <summary>A match of one run of an event: who may play it, and what it scores.</summary>
public sealed record EventMatch(int Id, MatchPlan Plan, EventRun Event)
{
    const int DrawPercent = 50;
    const int LossPercent = 20;

    public Economy Fee => new(FormattableString.Invariant($"e{Event.Id}_m{Id}"), null, EconomyType.Coin, Plan.Fee);

    /// <summary>What keeps a player out at this moment; null when nothing does.</summary>
    public KickReason? Obstacle(Transaction tx, int userId)
    {
        if (!Event.Period.Contains(tx.Now))
            return tx.Now < Event.Period.StartsAt ? KickReason.EventNotStarted : KickReason.EventFinished;
        if (Event.ClubOf(tx, userId) is null)
            return KickReason.BadProperties;
        return tx.Parameters(userId, Event.Id).Get<int>(EV_MC) >= Event.QuotaAt(tx.Now) ? KickReason.EventQuotaReached : null;
    }

    /// <summary>
    /// Counts the match and scores it on both boards; returns the coins that a win adds, for the caller to pay.
    /// </summary>
    public int Score(Transaction tx, PlayedMatch match)
    {
        // The boards close at the end, since their prizes may be out before a late match finishes.
        if (!Event.Period.Contains(tx.Now) || Event.ClubOf(tx, match.UserId) is not { } clubId)
            return 0;

        var counters = tx.Parameters(match.UserId, Event.Id);
        var streak = counters.Get<int>(EV_WC);
        var points = match switch
        {
            { Won: true } => (int)MathF.Round(Plan.Points * Event.Plan.Combo(streak, Rank())),
            { Forfeited: true } => 0,
            _ => Plan.Points * (match.Drew ? DrawPercent : LossPercent) / 100,
        };
        var coins = match.Won ? points : 0;
        tx.AddPoints(Event.PlayerBoard, match.UserId, points);
        tx.AddPoints(Event.ClubBoard, clubId, points);

        counters.Set(EV_LMC, Math.Max(0, Event.QuotaAt(tx.Now) - counters.Add(EV_MC)));
        counters.Add(EV_TGF, match.GoalsFor);
        counters.Add(EV_TGA, match.GoalsAgainst);
        counters.Add(EV_TW, match.Won ? 1 : 0);
        counters.Add(EV_TWC, coins);
        counters.Set(EV_WC, match.Won ? streak + 1 : 0);
        counters.Set(EV_RNK, Rank());
        return coins;

        int Rank() => tx.StandingOf(Event.PlayerBoard.Id, match.UserId).Rank;
    }
}
