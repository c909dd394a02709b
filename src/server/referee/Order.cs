namespace Flickdisc.Server.Referee;

/// <summary>Something that the referee wants done.</summary>
public abstract record Order
{
    /// <summary>Send an event to a player; <paramref name="Sender"/> is the actor whose event is passed on, if any.</summary>
    /// <remarks>Its referee fills it again once it is given back, carried out: a room passes on an aim many times a second.</remarks>
    public sealed record Send(int Actor, byte Code, object? Content = null, int Sender = 0) : Order
    {
        public int Actor { get; internal set; } = Actor;

        public byte Code { get; internal set; } = Code;

        public object? Content { get; internal set; } = Content;

        public int Sender { get; internal set; } = Sender;

        /// <summary>Set when a later send of the same slot makes this one needless, if it has not gone yet.</summary>
        public int? Slot { get; internal set; }
    }

    /// <summary>The seat is no longer held.</summary>
    public sealed record Release(int Actor) : Order;

    public sealed record Settle(MatchOutcome Outcome) : Order;

    /// <summary>Find out whether all of them may play this match again, and what their cards say now.</summary>
    public sealed record CheckRematch(IReadOnlyList<Contestant> Contestants) : Order;
}
