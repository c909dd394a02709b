/*
 * Moves players through a room's seats: in through the desk's admission, away and back on a
 * dropped connection, and out for good. A seat and its connection are separate: Drop clears only
 * the member's peer, TryRejoin attaches a new one, and only Unseat removes the member, on the
 * referee's release order or when the room is discarded. Each change is told to the referee as a
 * signal, whose orders are carried out at once. The private methods here expect the caller to hold
 * the gate.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;

namespace Flickdisc.Server.Relay;

// Entering, dropping out, coming back and leaving.
sealed partial class Room
{
    /// <summary>
    /// Seats the player or sends them away with a reason; false when there is no free seat to ask for. The desk is asked
    /// outside the room's lock, and the seat is looked at again once it has answered.
    /// </summary>
    public async Task<bool> TryEnter(Peer peer)
    {
        lock (gate)
        {
            if (!HasFreeSeat)
                return false;
            if (!lobby.Seats.TryTake(peer.UserId, this))
            {
                Kick(peer, KickReason.OtherDevice);
                // True means the player has had an answer, even a refusal, so the caller stops
                // trying other rooms.
                return true;
            }
        }

        var admission = await desk.AdmitAsync(peer.UserId, peer.Properties, name, options).ConfigureAwait(false);
        lock (gate)
        {
            if (!HasFreeSeat)
            {
                // The room filled or closed while the desk was answering, so the claim taken
                // before the wait is given back.
                lobby.Seats.Release(peer.UserId, this);
                return false;
            }

            switch (admission)
            {
                case Admission.Granted granted: Seat(peer, granted); break;
                case Admission.Refused(var reason): Kick(peer, reason); break;
            }

            return true;
        }
    }

    public bool TryRejoin(Peer peer)
    {
        lock (gate)
        {
            if (members.Find(member => member.UserId == peer.UserId) is not { } member)
                return false;

            // The client often notices a dead connection before the relay does.
            member.Peer?.Disconnect();
            // The seat now points to the new peer, so a late Drop from the old connection matches
            // no member.
            Connect(member, peer);
            if (peer.Properties.Int(PlayerKeys.Formation) is { } formationId)
                Tell(new Signal.FormationChosen(member.Actor, formationId));
            Tell(new Signal.Returned(member.Actor, peer.Properties));
            return true;
        }
    }

    public void Drop(Peer peer)
    {
        lock (gate)
        {
            if (MemberOf(peer) is not { } member)
                return;

            // Detached first, so that the orders this signal brings are not sent to the dead
            // connection.
            Disconnect(member);
            Tell(new Signal.Dropped(member.Actor));
        }
    }

    public void Leave(Peer peer) => Tell(peer, actor => new Signal.Left(actor));

    /// <summary>The player wants another room: a seat that is only being held, or whose match is over, is given up.</summary>
    public void ReleaseIfIdle(int userId)
    {
        lock (gate)
        {
            if (members.Find(member => member.UserId == userId) is { } member && (member.Peer is null || referee.IsOver))
                Tell(new Signal.Left(member.Actor));
        }
    }

    /// <summary>
    /// The count is tested first because there is no referee until the first player sits.
    /// </summary>
    bool HasFreeSeat => !isClosed && (members.Count == 0 || referee.IsWaitingForPlayer);

    void Seat(Peer peer, Admission.Granted admission)
    {
        if (members.Count == 0)
        {
            // A negative PlayerTtl holds the seat for 0 ms.
            var seatHold = TimeSpan.FromMilliseconds(Math.Clamp(options.PlayerTtl, 0, RoomOptions.MaxPlayerTtl));
            terms = admission.Terms;
            referee = new MatchReferee(terms.Rules with { SeatHold = seatHold });
        }

        var member = new Member(members.Count + 1, peer.UserId);
        members.Add(member);
        // Connected before the referee hears of it, so RoomJoined precedes any event its orders
        // send.
        Connect(member, peer);
        Tell(new Signal.Entered(member.Actor, admission.Contestant));
    }

    void Kick(Peer peer, KickReason reason)
    {
        // Someone already seated here, calling from a second device, keeps that seat.
        if (!members.Exists(member => member.UserId == peer.UserId))
            lobby.Seats.Release(peer.UserId, this);
        if (members.Count == 0)
            Close();
        else
            lobby.SetOpen(this, true);
        peer.Send(new RelayFrame.Event(TurnEvents.EvKickOffOrder, (int)reason));
    }

    void Unseat(Member member)
    {
        // Read before Disconnect clears it, as the peer is still to be told it is back in the
        // lobby.
        var peer = member.Peer;
        Disconnect(member);
        members.Remove(member);
        lobby.Seats.Release(member.UserId, this);
        if (members.Count == 0)
            Close();
        peer?.Send(new RelayFrame.LobbyJoined());
    }

    void Connect(Member member, Peer peer)
    {
        // Taking over a live connection counts one down and one up, leaving the lobby's total
        // unchanged.
        Disconnect(member);
        (member.Peer, peer.Room) = (peer, this);
        lobby.CountPlayersInRooms(1);
        peer.Send(new RelayFrame.RoomJoined(new RoomInfo(name, properties), member.Actor));
    }

    void Disconnect(Member member)
    {
        if (member.Peer is not { } peer)
            return;

        (member.Peer, peer.Room) = (null, null);
        lobby.CountPlayersInRooms(-1);
    }

    void Close()
    {
        // An alarm already waiting for the gate sees this and does nothing.
        isClosed = true;
        alarmAt = null;
        alarm?.Dispose();
        lobby.Close(this);
    }
}
