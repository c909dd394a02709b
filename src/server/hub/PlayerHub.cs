using Flickdisc.Protocol.Social;
using Newtonsoft.Json;

namespace Flickdisc.Server.Hub;

/// <summary>Pushes events to the players who are connected to the hub.</summary>
public sealed class PlayerHub
{
    readonly List<HubListener> listeners = [];
    readonly Lock gate = new();

    public bool IsConnected(int userId) => ListenersOf(userId).Exists(listener => !listener.IsClosed);

    /// <summary>Sends an event to every device of a player; false when none is connected.</summary>
    public bool Push(int userId, string eventName, params object[] arguments)
    {
        var json = JsonConvert.SerializeObject(new { H = FriendHub.Name, M = eventName, A = arguments });
        var reached = ListenersOf(userId).FindAll(listener => !listener.IsClosed);
        reached.ForEach(listener => listener.Send(json));
        return reached.Count > 0;
    }

    /// <summary>Joins a request to its connection, which is made when it is new or has lapsed.</summary>
    internal HubListener Attach(int userId, string connectionId)
    {
        lock (gate)
        {
            var listener = ListenersOf(userId).Find(one => one.ConnectionId == connectionId);
            if (listener is null)
                listeners.Add(listener = new HubListener(userId, connectionId));
            listener.Readers++;
            return listener;
        }
    }

    /// <summary>Ends a request; the connection keeps collecting events for as long as its client may take to ask again.</summary>
    internal void Detach(HubListener listener, TimeSpan grace)
    {
        lock (gate)
        {
            listener.Readers--;
            listener.KeptUntil = Environment.TickCount64 + (long)grace.TotalMilliseconds;
        }
    }

    List<HubListener> ListenersOf(int userId)
    {
        lock (gate)
        {
            listeners.RemoveAll(listener => listener.Readers == 0 && listener.KeptUntil <= Environment.TickCount64);
            return listeners.FindAll(listener => listener.UserId == userId);
        }
    }
}
