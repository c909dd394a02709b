using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Referee;

/// <summary>Something that the referee is told.</summary>
public abstract record Signal
{
    public sealed record Entered(int Actor, Contestant Contestant) : Signal;

    public sealed record Raised(int Actor, byte Code, object? Content = null) : Signal;

    public sealed record FormationChosen(int Actor, int FormationId) : Signal;

    /// <summary>The connection broke; the seat is held for a while.</summary>
    public sealed record Dropped(int Actor) : Signal;

    public sealed record Returned(int Actor, RelayTable Properties) : Signal;

    /// <summary>The player gave the seat up for good.</summary>
    public sealed record Left(int Actor) : Signal;

    /// <summary>The referee's deadline may have come.</summary>
    public sealed record TimePassed : Signal;

    /// <summary>Answers <see cref="Order.Settle"/> with the earnings by user id, or null when nothing could be stored.</summary>
    public sealed record Settled(IReadOnlyDictionary<int, Earnings>? Earnings) : Signal;

    /// <summary>
    /// Answers <see cref="Order.CheckRematch"/> with the players' cards as the last match left them, by user id, or null
    /// when the rematch may not be played.
    /// </summary>
    public sealed record RematchChecked(IReadOnlyDictionary<int, PlayerCard>? Cards) : Signal;
}
