using Microsoft.AspNet.SignalR.Client;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Backend.Hub;

/// <summary>One hub of a connection, with the handlers of its events.</summary>
public sealed class HubProxy
{
    readonly IHubProxy hubProxy;

    public HubProxy(HubConnection connection, string name)
    {
        Log.Info($"hubName={name}");
        hubProxy = connection.CreateHubProxy(name);
    }

    /// <summary>Has the handler run on the main thread for each such event, with the event's arguments.</summary>
    public void Subscribe(string eventName, Action<IList<JToken>> action)
    {
        Log.Info($"SignalR eventName={eventName}");
        hubProxy.Subscribe(eventName).Received += arguments => MainThread.Post(() => action(arguments));
        Log.Info($"SignalR RegisterEvent {eventName}");
    }

    /// <summary>Calls a hub method with the JSON text of the value.</summary>
    public Task Invoke(string method, object value) => InvokeArgs(method, JsonConvert.SerializeObject(value));

    public Task InvokeArgs(string method, params object[] arguments) => hubProxy.Invoke(method, arguments);
}
