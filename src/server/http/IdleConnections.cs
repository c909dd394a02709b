using Microsoft.AspNetCore.Connections;

namespace Flickdisc.Server.Http;

/// <summary>
/// The HTTP connections that wait for a request, longest waiting first. Beyond their share of the room each one more ends
/// the one that has waited longest, so that connections kept alive doing nothing never take the room that a sign-in or a
/// relay socket needs.
/// </summary>
sealed class IdleConnections(int room)
{
    /// <summary>Also the lock of every connection's place in it.</summary>
    readonly LinkedList<ConnectionContext> idle = [];

    /// <summary>Takes each new connection in, idle until its first request.</summary>
    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var place = new Place(new LinkedListNode<ConnectionContext>(connection));
        connection.Features.Set(place);
        Change(place, requests: 0);
        try
        {
            await next(connection);
        }
        finally
        {
            Change(place, requests: 0, isClosed: true);
        }
    };

    /// <summary>A connection is busy while a request runs on it, for the whole life of a socket upgraded from it.</summary>
    public async Task Serve(HttpContext http, RequestDelegate next)
    {
        if (http.Features.Get<Place>() is not { } place)
        {
            await next(http);
            return;
        }

        Change(place, requests: 1);
        try
        {
            await next(http);
        }
        finally
        {
            Change(place, requests: -1);
        }
    }

    void Change(Place place, int requests, bool isClosed = false)
    {
        ConnectionContext? longestIdle = null;
        lock (idle)
        {
            place.Requests += requests;
            place.IsClosed |= isClosed;
            if (place.Node.List is not null)
                idle.Remove(place.Node);
            if (place.IsClosed || place.Requests > 0)
                return;

            idle.AddLast(place.Node);
            if (idle.Count > room)
            {
                longestIdle = idle.First!.Value;
                idle.RemoveFirst();
            }
        }

        longestIdle?.Abort(new ConnectionAbortedException("Idle connections have filled their room."));
    }

    /// <summary>A connection's place among the idle ones, and how many requests run on it.</summary>
    sealed class Place(LinkedListNode<ConnectionContext> node)
    {
        public LinkedListNode<ConnectionContext> Node => node;

        public int Requests { get; set; }

        public bool IsClosed { get; set; }
    }
}
