using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Server.Relay;

/// <summary>One signed-in connection. Its frames are handled one at a time, in order.</summary>
sealed class Peer(int userId, RelaySocket socket, Lobby lobby)
{
    const int MaxProperties = 32;

    /// <summary>The answer to every ping, encoded once.</summary>
    static readonly byte[] PingAnswer = FrameCodec.Encode(new Ping());

    /// <summary>Far more frames than a client sends while it waits to enter a room.</summary>
    const int MostFramesWaiting = 256;

    /// <summary>Frames that came while an earlier one still waits for the desk, in order; guarded by itself.</summary>
    readonly Queue<RelayFrame> waiting = [];
    bool isWaiting;

    byte[]? lastLobbyUpdate;

    /// <summary>The filter of the search that has just found no room.</summary>
    Predicate<RelayTable>? unmetFilter;

    public int UserId => userId;

    public string UserIdText { get; } = FormattableString.Invariant($"{userId}");

    public RelayTable Properties { get; } = [];

    /// <summary>Set and cleared by the room, which checks for itself that a caller still sits in it.</summary>
    public Room? Room { get; set; }

    public void Send(RelayFrame frame) => socket.Send(frame);

    /// <inheritdoc cref="RelaySocket.SendLatest"/>
    public void SendLatest(RelayFrame frame, int slot) => socket.SendLatest(frame, slot);

    /// <inheritdoc cref="RelaySocket.SendEvent"/>
    public void SendEvent(byte code, object? content, int sender, int? slot) => socket.SendEvent(code, content, sender, slot);

    public void Disconnect() => socket.Dispose();

    /// <summary>Greets the peer, which its register has counted into the lobby already.</summary>
    public void OnConnected() => Send(new LobbyJoined());

    public void OnDisconnected()
    {
        Room?.Drop(this);
        lobby.Remove(this);
    }

    /// <summary>Done once every frame taken so far has been handled.</summary>
    public Task Handled { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Handles the connection's next frame, or queues it behind one that waits for the desk. The caller goes on reading
    /// meanwhile, so that the socket's keep-alive is answered however long the database takes.
    /// </summary>
    public void Take(RelayFrame frame)
    {
        lock (waiting)
        {
            if (isWaiting)
            {
                if (waiting.Count == MostFramesWaiting)
                    Disconnect();
                else
                    waiting.Enqueue(socket.Kept(frame));
                return;
            }
        }

        var handled = Handle(frame);
        if (handled.IsCompletedSuccessfully)
            return;

        lock (waiting)
            isWaiting = true;
        Handled = HandleWaiting(handled);
    }

    async Task HandleWaiting(ValueTask first)
    {
        await first.ConfigureAwait(false);
        while (true)
        {
            RelayFrame next;
            lock (waiting)
            {
                if (!waiting.TryDequeue(out next!))
                {
                    isWaiting = false;
                    return;
                }
            }

            await Handle(next).ConfigureAwait(false);
        }
    }

    /// <summary>Handles a frame; one that enters a room finishes once the desk has answered.</summary>
    ValueTask Handle(RelayFrame frame)
    {
        switch (frame)
        {
            case JoinRandom(var filter) when Room is null: return new(JoinByFilter(filter));
            case CreateRoom(var name, var options) when Room is null: return new(Create(name, options));
            case JoinRoom(var name) when Room is null: return new(JoinByName(name));
        }

        HandleAtOnce(frame);
        return ValueTask.CompletedTask;
    }

    void HandleAtOnce(RelayFrame frame)
    {
        switch (frame)
        {
            case Event turnEvent: Room?.Raise(this, turnEvent); break;
            case Ping: AnswerPing(); break;
            case Rejoin(var name) when Room is null: TakeSeatBack(name); break;
            case JoinRandom: Refuse(RelayRequest.JoinRandom, "Leave the room first."); break;
            case CreateRoom: Refuse(RelayRequest.CreateRoom, "Leave the room first."); break;
            case JoinRoom: Refuse(RelayRequest.JoinRoom, "Leave the room first."); break;
            case Leave: Room?.Leave(this); break;
            case PlayerProperties(var changes): SetProperties(changes); break;
            case RoomProperties(var changes): Room?.SetProperties(this, changes); break;
            case FindFriends(var userIds): Send(new FriendList(lobby.Locate(userIds))); break;
        }
    }

    void AnswerPing()
    {
        if (Room is null && lobby.Update() is var update && update != lastLobbyUpdate)
            socket.Send(lastLobbyUpdate = update);
        socket.Send(PingAnswer);
    }

    void SetProperties(RelayTable changes)
    {
        if (Properties.CountMerged(changes) > MaxProperties)
            return;

        Properties.Merge(changes);
        if (changes.Int(PlayerKeys.Formation) is { } formationId)
            Room?.ChooseFormation(this, formationId);
    }

    async Task JoinByFilter(string text)
    {
        unmetFilter = null;
        if (LobbyFilter.Parse(text) is not { } filter)
        {
            Refuse(RelayRequest.JoinRandom, "The filter cannot be read.");
        }
        else if (!await Enter(() => lobby.Claim(filter, this)).ConfigureAwait(false))
        {
            unmetFilter = filter;
            Refuse(RelayRequest.JoinRandom, "No room passes the filter.");
        }
    }

    async Task Create(string name, RoomOptions options)
    {
        // Two players who search at the same moment both find nothing; looking once more lets them meet all the same.
        var filter = name.Length == 0 ? unmetFilter : null;
        unmetFilter = null;
        var mayCreate = !FriendlyRoom.IsFriendly(name) || FriendlyRoom.IsHost(name, UserIdText);
        if (!mayCreate || !await Enter(() => lobby.ClaimOrOpen(filter, this, name, options)).ConfigureAwait(false))
            Refuse(RelayRequest.CreateRoom, "The name is taken.");
    }

    async Task JoinByName(string name)
    {
        var mayJoin = !FriendlyRoom.IsFriendly(name) || FriendlyRoom.IsGuest(name, UserIdText);
        GiveUpIdleSeat();
        if (!mayJoin || lobby.Find(name) is not { } room || !await room.TryEnter(this).ConfigureAwait(false))
            Refuse(RelayRequest.JoinRoom, "The room is full or gone.");
    }

    void TakeSeatBack(string name)
    {
        if (lobby.Find(name)?.TryRejoin(this) != true)
            Refuse(RelayRequest.Rejoin, "The seat is no longer held.");
    }

    /// <summary>A room can fill or close between being picked and being entered; then the next is picked.</summary>
    async Task<bool> Enter(Func<Room?> pick)
    {
        GiveUpIdleSeat();
        while (pick() is { } room)
        {
            if (await room.TryEnter(this).ConfigureAwait(false))
                return true;
        }

        return false;
    }

    void GiveUpIdleSeat() => lobby.Seats.RoomOf(userId)?.ReleaseIfIdle(userId);

    void Refuse(RelayRequest request, string reason) => Send(new Refused(request, reason));
}
