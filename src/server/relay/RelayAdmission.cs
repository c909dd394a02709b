namespace Flickdisc.Server.Relay;

/// <summary>
/// Which relay sockets stay: of those that have yet to say who they are, only a share of the room, and of each account's,
/// only a few. Beyond either, the newest one ends the oldest, so that a player who connects again always gets in.
/// </summary>
sealed class RelayAdmission(int greetingRoom, int socketsPerAccount)
{
    /// <summary>Also the lock of the accounts' lists.</summary>
    readonly LinkedList<IDisposable> greeting = [];

    readonly Dictionary<int, LinkedList<IDisposable>> accounts = [];

    /// <summary>Holds a place for a socket until it has said who it is; disposing the place gives it up.</summary>
    public IDisposable Greet(IDisposable socket) => Hold(greeting, socket, greetingRoom, onEmpty: null);

    /// <summary>Holds one of the account's places for a socket, for as long as it stays open.</summary>
    public IDisposable SignIn(int userId, IDisposable socket)
    {
        lock (greeting)
        {
            if (!accounts.TryGetValue(userId, out var sockets))
                accounts[userId] = sockets = [];
            return Hold(sockets, socket, socketsPerAccount, onEmpty: () => accounts.Remove(userId));
        }
    }

    IDisposable Hold(LinkedList<IDisposable> sockets, IDisposable socket, int room, Action? onEmpty)
    {
        IDisposable? oldest = null;
        LinkedListNode<IDisposable> node;
        lock (greeting)
        {
            node = sockets.AddLast(socket);
            if (sockets.Count > room)
            {
                oldest = sockets.First!.Value;
                sockets.RemoveFirst();
            }
        }

        oldest?.Dispose();
        return new Place(() =>
        {
            lock (greeting)
            {
                if (node.List is null)
                    return;

                sockets.Remove(node);
                if (sockets.Count == 0)
                    onEmpty?.Invoke();
            }
        });
    }

    sealed class Place(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }
}
