using Flickdisc.Backend.Requests;
using Flickdisc.Backend.Secrets;
using Flickdisc.Platform;
using Flickdisc.Protocol.Social;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Backend.Hub;

/// <summary>Keeps the connection over which the backend pushes friend events.</summary>
public sealed class SignalRController : SingletonList<SignalRController>
{
    const float ReconnectDelay = 5;

    HubConnection? hubConnection;
    Routine? keeper;

    /// <summary>A friendly-match request or its rejection arrived; raised on the main thread.</summary>
    public event Action<IList<JToken>>? FriendDataReceived;

    /// <summary>The pending friend requests arrived; raised on the main thread.</summary>
    public event Action<IList<JToken>>? FriendRequestReceived;

    /// <summary>A connection has been started; <see cref="Disconnect"/> leaves this to its caller.</summary>
    public bool isInit { get; set; }

    public bool IsConnected => hubConnection?.State == ConnectionState.Connected;

    public void Init()
    {
        Disconnect();
        var signalRServerUrl = Edition.Current.CurrentSignalRURL;
        isInit = WebAddress.TryParse(signalRServerUrl, out _);
        if (!isInit)
        {
            Log.Error($"SigmalR is Not Connected to{signalRServerUrl}");
            return;
        }

        hubConnection = new HubConnection(signalRServerUrl, Query());
        var hub = new HubProxy(hubConnection, FriendHub.Name);
        hub.Subscribe(FriendHub.FriendDataReceived, arguments => FriendDataReceived?.Invoke(arguments));
        hub.Subscribe(FriendHub.FriendRequestReceived, arguments => FriendRequestReceived?.Invoke(arguments));
        hub.Subscribe(FriendHub.PushReceived, DeliverPush);
        keeper = StartRoutine(KeepConnected(hubConnection, signalRServerUrl));
        Log.Info("-----------------SignalR Inited");
    }

    public void Disconnect()
    {
        keeper?.Stop();
        if (hubConnection is not { } connection)
            return;

        // Stopping waits for the server to answer the goodbye, which must not hold up a frame.
        hubConnection = null;
        Task.Run(connection.Dispose);
    }

    protected override void OnDestroy()
    {
        Disconnect();
        base.OnDestroy();
    }

    // A desktop has no push service, so the server sends its push messages this way.
    static void DeliverPush(IList<JToken> arguments)
    {
        if (PlatformServices.Push is LocalPushService push && arguments is [JObject entries, ..])
            push.Deliver(entries.ToObject<Dictionary<string, string>>()!);
    }

    static Dictionary<string, string> Query()
    {
        var token = NimbraKit.Instance.GetAuthToken();
        if (token.Length == 0)
            Log.Error("SignalR secertKey is null");

        // The hub client joins the values into its addresses as they are.
        return new Dictionary<string, string>
        {
            ["version"] = "1.0",
            [HeaderName.DeviceId] = Uri.EscapeDataString(DeviceIdentity.Id),
            [HeaderName.SecretKey] = Uri.EscapeDataString(token),
        };
    }

    /// <summary>The hub client bridges short gaps by itself; this starts it again whenever it has given up.</summary>
    static IEnumerable<Wait> KeepConnected(HubConnection connection, string serverUrl)
    {
        while (true)
        {
            if (connection.State == ConnectionState.Disconnected)
            {
                var start = Task.Run(() => connection.Start(new LinkedHttpClient()));
                yield return Wait.For(start);

                // The failure's own text is left out: it may quote the address, which holds the token.
                if (start.Exception is not null)
                    Log.Warning($"SigmalR is Not Connected to{serverUrl}");
            }

            yield return Wait.Seconds(ReconnectDelay);
        }
    }

    sealed class LinkedHttpClient : DefaultHttpClient
    {
        protected override HttpMessageHandler CreateHandler() => NetworkLink.CreateHandler();
    }
}
