using System.Net.Sockets;

namespace Flickdisc.Backend;

/// <summary>The game's one way to the network, with a switch that cuts it as a pulled cable would.</summary>
public static class NetworkLink
{
    static volatile CancellationTokenSource cut = new();

    /// <summary>While set, open connections are broken and new ones are refused.</summary>
    public static bool IsCut
    {
        get => cut.IsCancellationRequested;
        set
        {
            if (value)
                cut.Cancel();
            else if (IsCut)
                cut = new CancellationTokenSource();
        }
    }

    /// <summary>The shared client. It also serves <c>ClientWebSocket.ConnectAsync</c> as the invoker.</summary>
    public static HttpClient Http { get; } = new(CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>A handler whose connections obey the switch, for a library that makes its own client.</summary>
    public static SocketsHttpHandler CreateHandler() => new()
    {
        ConnectCallback = Connect,
        UseCookies = false,
        UseProxy = false,
        // A redirect would carry the session token to whichever host it names.
        AllowAutoRedirect = false,
    };

    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var broken = cut.Token;
        if (broken.IsCancellationRequested)
            throw new SocketException((int)SocketError.NetworkDown);

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancellation).ConfigureAwait(false);
            return new BreakableStream(socket, broken);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    sealed class BreakableStream(Socket socket, CancellationToken broken) : NetworkStream(socket, ownsSocket: true)
    {
        readonly CancellationTokenRegistration registration = broken.Register(socket.Dispose);

        protected override void Dispose(bool disposing)
        {
            registration.Unregister();
            base.Dispose(disposing);
        }
    }
}
