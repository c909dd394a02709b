/*
 * Plays the part of a connected player in hub tests. Connect builds the subscriber, whose
 * constructor attaches the handlers, and waits for the transport to start; the handlers queue what
 * arrives, and Next takes it out in order of arrival.
 */
using System.Threading.Channels;
using Flickdisc.Protocol.Social;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Transports;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Hub;

/// <summary>The library's own hub client, collecting whatever the server pushes.</summary>
public sealed class HubSubscriber : IDisposable
{
    readonly HubConnection connection;
    /// <summary>
    /// Unbounded, so TryWrite in a handler neither blocks nor drops an event that comes before the
    /// test calls Next.
    /// </summary>
    readonly Channel<(string, IList<JToken>)> events = Channel.CreateUnbounded<(string, IList<JToken>)>();

    HubSubscriber(TestServer server, string? token)
    {
        var query = new Dictionary<string, string> { ["SecretKey"] = token ?? "" };
        connection = new HubConnection($"{server.Server.BaseUri}hub/signalr", query, useDefaultUrl: false);
        var proxy = connection.CreateHubProxy(FriendHub.Name);
        // Handlers are attached before Connect starts the connection, so an event pushed straight
        // afterwards is not missed.
        foreach (var name in new[] { FriendHub.FriendDataReceived, FriendHub.FriendRequestReceived, FriendHub.PushReceived })
            proxy.Subscribe(name).Received += arguments => events.Writer.TryWrite((name, arguments));
    }

    public static async Task<HubSubscriber> Connect(TestServer server, TestClient player, bool polling = false)
    {
        var subscriber = new HubSubscriber(server, player.Token);
        await subscriber.connection.Start(polling ? new LongPollingTransport() : new ServerSentEventsTransport());
        return subscriber;
    }

    /// <summary>The arguments of the next event, which must have the given name.</summary>
    public async Task<IList<JToken>> Next(string expectedName)
    {
        // An event that does not come within thirty seconds fails the test with a TimeoutException
        // instead of hanging it.
        var (name, arguments) = await events.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(expectedName, name);
        return arguments;
    }

    public void Dispose() => connection.Stop();
}
