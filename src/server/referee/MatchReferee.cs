using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Referee;

/// <summary>
/// Referees the matches of one room, as a state machine from a signal and the time to orders. The clients simulate the shots
/// and report what came of them, so it needs no physics.
/// </summary>
public sealed partial class MatchReferee(MatchRules rules)
{
    enum Phase { Gathering, Loading, Checking, Turn, Reforming, Settling, RematchOffered, Over }

    readonly List<Seat> seats = [];
    List<Order> orders = [];

    /// <summary>The orders of an earlier signal, given back once carried out, for the next signal to fill again.</summary>
    List<Order>? spareOrders;

    /// <summary>The sends among the orders given back, for the next sends to be made of.</summary>
    readonly Stack<Order.Send> spareSends = [];
    Phase phase;
    TimeSpan now;

    /// <summary>When the present phase stops waiting.</summary>
    TimeSpan? patienceEnds;

    /// <summary>One player sits here and a second may enter.</summary>
    public bool IsWaitingForPlayer => phase == Phase.Gathering && seats is [{ IsPresent: true }];

    public bool IsOver => phase is Phase.RematchOffered or Phase.Over;

    /// <summary>When <see cref="Signal.TimePassed"/> is next due; null when only a player can move things on.</summary>
    public TimeSpan? Deadline => AnyoneAway ? seats.Min(SeatHeldUntil) : FullTimeAt < patienceEnds ? FullTimeAt : patienceEnds;

    IEnumerable<Seat> People => seats.Where(seat => !seat.IsComputer);

    bool AnyoneAway => seats.Exists(seat => seat.AwaySince is not null);

    bool AgainstComputer => seats.Exists(seat => seat.IsComputer);

    /// <summary>The orders that the signal calls for, which stay as they are until given back to <see cref="Recycle"/>.</summary>
    public IReadOnlyList<Order> Handle(Signal signal, TimeSpan time)
    {
        Begin(time);
        switch (signal)
        {
            case Signal.Entered(var actor, var contestant): OnEntered(new Seat(actor, contestant)); break;
            case Signal.Raised(var actor, var code, var content): OnRaised(SeatOf(actor), code, content); break;
            case Signal.FormationChosen(var actor, var formationId): SeatOf(actor).FormationId = formationId; break;
            case Signal.Dropped(var actor): OnDropped(SeatOf(actor)); break;
            case Signal.Returned(var actor, var properties): OnReturned(SeatOf(actor), properties); break;
            case Signal.Left(var actor): OnLeft(SeatOf(actor)); break;
            case Signal.TimePassed: OnTimePassed(); break;
            case Signal.Settled(var earnings): OnSettled(earnings); break;
            case Signal.RematchChecked(var cards): OnRematchChecked(cards); break;
        }

        return Finish();
    }

    /// <summary>
    /// As <see cref="Handle"/> with <see cref="Signal.Raised"/>, without making the signal: nearly every frame that a room is
    /// sent is an event, most of them aims.
    /// </summary>
    public IReadOnlyList<Order> Raise(int actor, byte code, object? content, TimeSpan time)
    {
        Begin(time);
        OnRaised(SeatOf(actor), code, content);
        return Finish();
    }

    void Begin(TimeSpan time)
    {
        // A signal handled while the orders of another are carried out is given a list of its own.
        (now, orders, spareOrders) = (time, spareOrders ?? [], null);
    }

    List<Order> Finish()
    {
        if (!AnyoneAway && !seats.Exists(seat => seat.OwesAnswer))
            Advance();
        RunOrStopClock();
        return orders;
    }

    /// <summary>
    /// Takes back orders that have been carried out, and that the caller no longer holds: a room tells its referee something
    /// with nearly every frame.
    /// </summary>
    public void Recycle(IReadOnlyList<Order> done)
    {
        if (done is not List<Order> list)
            return;

        foreach (var order in list)
        {
            if (order is Order.Send send)
            {
                send.Content = null;
                spareSends.Push(send);
            }
        }

        list.Clear();
        spareOrders = list;
    }

    /// <summary>An event counts only in its own phase and from the side that is to send it.</summary>
    void OnRaised(Seat seat, byte code, object? content)
    {
        switch (phase, code)
        {
            case (Phase.Gathering, _): break;
            case (_, EvSceneIsLoaded): OnSceneLoaded(seat); break;
            case (_, EvEmoji): PassChat(seat, content); break;
            case (Phase.Checking, EvCheckStarter): seat.OwesAnswer = false; break;
            case (Phase.Reforming, EvReformCheck): OnAnswered(seat, content); break;
            case (Phase.Turn, EvNewStateDelivered) when seat == turn.Shooter: turn.IsDelivered = true; break;
            case (Phase.Turn, EvMove): PassAim(seat, content); break;
            case (Phase.Turn, EvShoot): PassShot(seat, content); break;
            case (Phase.Turn, EvShootResult): OnShotReported(seat, content); break;
            case (Phase.Turn, EvNewStateRequest) when seat != turn.Reporter: OnWatcherAtRest(seat, content); break;
            case (Phase.RematchOffered, EvRematchRequest): OnRematchWanted(seat); break;
            case (Phase.RematchOffered, EvSendAcceptRematchRequest) when seat.Opponent.WantsRematch: OnRematchWanted(seat); break;
            case (Phase.RematchOffered, EvSendRejectRematchRequest): WithdrawRematch(); break;
            case (_, EvLeaveRoom) when IsInPlay: Forfeit(seat); break;
        }
    }

    /// <summary>Everybody is here and has answered.</summary>
    void Advance()
    {
        switch (phase)
        {
            case Phase.Loading: Ask(Phase.Checking); break;
            case Phase.Checking or Phase.Reforming: OpenTurn(kickoffTaker, isKickoff: true); break;
            case Phase.Turn: CloseTurn(); break;
        }
    }

    void OnTimePassed()
    {
        if (seats.Find(seat => SeatHeldUntil(seat) <= now) is { } absent)
        {
            absent.WasAway = true;
            OnLeft(absent);
        }
        else if (AnyoneAway)
            return;
        else if (FullTimeAt <= now)
            OnClockRanOut();
        else if (patienceEnds <= now)
            OnPatienceEnded();
    }

    /// <summary>Asked for every signal, so it looks through the two seats without a closure.</summary>
    Seat SeatOf(int actor)
    {
        foreach (var seat in seats)
        {
            if (seat.Actor == actor)
                return seat;
        }

        throw new InvalidOperationException($"No seat has actor {actor}.");
    }

    void Send(Seat to, byte code, object? content = null, Seat? from = null, int? slot = null)
    {
        if (!to.IsPresent || to.IsComputer)
            return;

        var send = spareSends.TryPop(out var spare) ? spare : new Order.Send(to.Actor, code);
        (send.Actor, send.Code, send.Content, send.Sender, send.Slot) = (to.Actor, code, content, from?.Actor ?? 0, slot);
        orders.Add(send);
    }

    void SendToAll(byte code, object? content = null) => seats.ForEach(seat => Send(seat, code, content));
}
