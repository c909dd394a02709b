using Flickdisc.Server.Events;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>What a room plays for, by the server's own data.</summary>
public sealed record MatchTerms(int MatchId, MatchRules Rules, Currency Currency, int Fee)
{
    public int RequiredLevel { get; init; }

    public bool AllowsComputer { get; init; }

    public bool IsFriendly { get; init; }

    /// <summary>The event that the match scores in; null for a stadium's match.</summary>
    public EventMatch? Event { get; init; }

    public static MatchTerms Of(EventMatch match)
    {
        var rules = match.Plan.Seconds is { } seconds
            ? new MatchRules { Duration = TimeSpan.FromSeconds(seconds), AllowsDraw = match.Plan.AllowsDraw }
            : new MatchRules { GoalsToWin = match.Plan.GoalsToWin };
        return new MatchTerms(match.Id, rules, Currency.Coin, match.Plan.Fee) { AllowsComputer = true, Event = match };
    }
}
