namespace Flickdisc.Server.Http;

/// <summary>
/// Connections held in the order that they came, so many at most: one more ends the oldest, so that whoever connects
/// again always gets in.
/// </summary>
/// <param name="onEmpty">Called once the last held connection has left.</param>
sealed class Holds(int room, Action<Holds>? onEmpty = null)
{
    /// <summary>How each held connection is ended; also the lock.</summary>
    readonly LinkedList<Action> held = [];

    public bool IsEmpty
    {
        get
        {
            lock (held)
                return held.Count == 0;
        }
    }

    /// <summary>Holds a connection until the returned place is disposed; <paramref name="end"/> ends it early.</summary>
    public IDisposable Hold(Action end)
    {
        var place = Take(end, out var endOldest);
        endOldest?.Invoke();
        return place;
    }

    /// <summary>As <see cref="Hold"/>, but leaves the oldest connection for the caller to end, outside its own locks.</summary>
    public IDisposable Take(Action end, out Action? endOldest)
    {
        endOldest = null;
        LinkedListNode<Action> node;
        lock (held)
        {
            node = held.AddLast(end);
            if (held.Count > room)
            {
                endOldest = held.First!.Value;
                held.RemoveFirst();
            }
        }

        return new Place(this, node);
    }

    void Leave(LinkedListNode<Action> node)
    {
        lock (held)
        {
            if (node.List is null)
                return;

            held.Remove(node);
            if (held.Count > 0)
                return;
        }

        onEmpty?.Invoke(this);
    }

    /// <summary>A relay socket holds one for its whole life, so it keeps no more than its node.</summary>
    sealed class Place(Holds holds, LinkedListNode<Action> node) : IDisposable
    {
        public void Dispose() => holds.Leave(node);
    }
}
