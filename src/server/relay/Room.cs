using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;

namespace Flickdisc.Server.Relay;

/// <summary>Two seats and their referee: tells it what players and clock do, and carries out its orders.</summary>
sealed partial class Room(string name, RoomOptions options, Lobby lobby, MatchDesk desk, TimeProvider time)
{
    const int MaxProperties = 16;

    // Far more than a hand makes, aiming as fast as it can and chatting between, and than a bad connection bunches up.
    const int MostFramesAtOnce = 300;
    const int FramesPerSecond = 30;

    /// <summary>A virtual clock rings a timer that is due at once from inside its creation.</summary>
    static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    readonly Lock gate = new();
    readonly List<Member> members = [];
    readonly RelayTable properties = new(options.Properties);
    readonly long openedAt = time.GetTimestamp();

    // Both come with the first player.
    MatchTerms terms = null!;
    MatchReferee referee = null!;

    ITimer? alarm;
    TimeSpan? alarmAt;
    bool isOpen;
    bool isClosed;

    public string Name => name;

    public bool IsVisible => options.IsVisible && !FriendlyRoom.IsFriendly(name);

    /// <summary>The room as the lobby shows it, which never changes.</summary>
    public RoomInfo Listing { get; } =
        new(name, new(options.Properties.IntersectBy(options.LobbyProperties, entry => entry.Key)));

    public void Raise(Peer peer, RelayFrame.Event raised)
    {
        lock (gate)
        {
            if (Spend(peer) is { } member)
                Follow(referee.Raise(member.Actor, raised.Code, raised.Content, time.GetElapsedTime(openedAt)));
        }
    }

    public void ChooseFormation(Peer peer, int formationId) =>
        Tell(peer, actor => new Signal.FormationChosen(actor, formationId));

    public void SetProperties(Peer peer, RelayTable changes)
    {
        lock (gate)
        {
            // What the room was created with is what the players agreed to play for.
            if (Spend(peer) is null || changes.Keys.Any(options.Properties.ContainsKey)
                || properties.CountMerged(changes) > MaxProperties)
                return;

            properties.Merge(changes);
            members.ForEach(member => member.Peer?.Send(new RelayFrame.RoomProperties(changes)));
        }
    }

    /// <summary>Ends the room at once, with no result for anybody.</summary>
    public void Discard()
    {
        lock (gate)
        {
            while (members is [var member, ..])
                Unseat(member);
        }
    }

    // Both are asked once a frame, so they look through the two seats without a closure.
    Member? MemberOf(Peer peer)
    {
        foreach (var member in members)
        {
            if (member.Peer == peer)
                return member;
        }

        return null;
    }

    Peer? PeerOf(int actor)
    {
        foreach (var member in members)
        {
            if (member.Actor == actor)
                return member.Peer;
        }

        return null;
    }

    /// <summary>
    /// The seat of a player who may send one more frame into the room. One who floods it is cut off, and the seat held as after
    /// any drop, rather than the other player being cut off for not reading it all.
    /// </summary>
    Member? Spend(Peer peer)
    {
        if (MemberOf(peer) is not { } member)
            return null;
        if (member.Allowance.TryTake(time.GetElapsedTime(openedAt)))
            return member;

        Disconnect(member);
        Tell(new Signal.Dropped(member.Actor));
        peer.Disconnect();
        return null;
    }

    void Tell(Peer peer, Func<int, Signal> signalOf)
    {
        lock (gate)
        {
            if (MemberOf(peer) is { } member)
                Tell(signalOf(member.Actor));
        }
    }

    void Tell(Signal signal) => Follow(referee.Handle(signal, time.GetElapsedTime(openedAt)));

    /// <summary>Carries out the referee's orders and gives them back, then shows the room and sets its alarm as they leave it.</summary>
    void Follow(IReadOnlyList<Order> orders)
    {
        // By index: an enumerator of the orders as a list of the referee's would be boxed a frame.
        for (var i = 0; i < orders.Count; i++)
            CarryOut(orders[i]);
        referee.Recycle(orders);
        if (isClosed)
            return;

        if (isOpen != referee.IsWaitingForPlayer)
            lobby.SetOpen(this, isOpen = !isOpen);
        if (alarmAt != referee.Deadline)
            SetAlarm(referee.Deadline);
    }

    void CarryOut(Order order)
    {
        switch (order)
        {
            case Order.Send(var actor, var code, var content, var sender) send:
                PeerOf(actor)?.SendEvent(code, content, sender, send.Slot);
                break;
            case Order.Release release:
                Release(release.Actor);
                break;
            case Order.Settle(var outcome):
                Answer(desk.SettleAsync(terms, outcome), earnings => new Signal.Settled(earnings));
                break;
            case Order.CheckRematch(var contestants):
                Answer(desk.AdmitAgainAsync(terms, contestants), cards => new Signal.RematchChecked(cards));
                break;
        }
    }

    // Apart from the orders' switch: a variable that a lambda takes is made when the switch begins, for every order.
    void Release(int actor) => members.FindAll(member => member.Actor == actor).ForEach(Unseat);

    /// <summary>
    /// Tells the referee what the desk answers once it has: the room goes on meanwhile, so that neither its players nor the
    /// pool's threads wait for the database.
    /// </summary>
    void Answer<T>(Task<T> answer, Func<T, Signal> signalOf) => answer.ContinueWith(
        done =>
        {
            lock (gate)
                Tell(signalOf(done.Result));
        },
        CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>The room's one timer is set again rather than made anew: each making and ending takes the timers' lock.</summary>
    void SetAlarm(TimeSpan? deadline)
    {
        alarmAt = deadline;
        if (deadline - time.GetElapsedTime(openedAt) is not { } wait)
        {
            alarm?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            return;
        }

        wait = wait > ShortestWait ? wait : ShortestWait;
        if (alarm is null)
            alarm = time.CreateTimer(_ => OnAlarm(), null, wait, Timeout.InfiniteTimeSpan);
        else
            alarm.Change(wait, Timeout.InfiniteTimeSpan);
    }

    void OnAlarm()
    {
        lock (gate)
        {
            // A timer may ring a moment early; forgetting its time has it set again.
            alarmAt = null;
            if (!isClosed)
                Tell(new Signal.TimePassed());
        }
    }

    /// <summary>A seat; it has no connection while its player is away.</summary>
    sealed class Member(int actor, int userId)
    {
        public int Actor => actor;

        public int UserId => userId;

        public Peer? Peer { get; set; }

        /// <summary>Kept with the seat, so that coming back does not renew it.</summary>
        public Allowance Allowance { get; } = new(MostFramesAtOnce, FramesPerSecond);
    }
}
