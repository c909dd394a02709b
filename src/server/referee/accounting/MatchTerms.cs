using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>What a room plays for, by the server's own data.</summary>
public sealed record MatchTerms(int MatchId, MatchRules Rules, Currency Currency, int Fee)
{
    public int RequiredLevel { get; init; }

    public bool AllowsComputer { get; init; }
}
