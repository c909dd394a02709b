using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>The answer to a player who wants a seat.</summary>
public abstract record Admission
{
    public sealed record Granted(Contestant Contestant, MatchTerms Terms) : Admission;

    public sealed record Refused(KickReason Reason) : Admission;
}
