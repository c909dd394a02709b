/*
 * Gives a game an address on this machine that cannot serve it: a port that refuses connections,
 * or a small web server that answers with a 404 page. The constructor picks the port and, if it is
 * to answer, starts the Serve loop without awaiting it. That loop and Dispose share the listener
 * and the stop source.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Flickdisc.Scenarios;

/// <summary>An address that a player may give by mistake: one where nothing listens, or a web server that is not ours.</summary>
public sealed class WrongServer : IDisposable
{
    const string Page =
        "HTTP/1.1 404 Not Found\r\nContent-Type: text/html\r\nContent-Length: 9\r\nConnection: close\r\n\r\nNot here.";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public WrongServer(bool answers)
    {
        // Port 0 lets the system choose a free port, so the number can be read only after Start.
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
        if (answers)
            _ = Serve();
        else
            listener.Stop();
    }

    public Uri Address { get; }

    public void Dispose()
    {
        // Cancelled before the listener stops, so that Serve, when its accept fails, sees the end
        // and does not start itself again.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                var stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[4096];
                // The headers may come in several pieces, so reading goes on to the blank line
                // that ends them, or until the client closes.
                while (!request.ToString().Contains("\r\n\r\n"))
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    if (read == 0)
                        break;
                    request.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }

                await stream.WriteAsync(Encoding.ASCII.GetBytes(Page), stop.Token);
            }
        }
        catch (Exception ended)
            when (ended is OperationCanceledException or ObjectDisposedException or SocketException or IOException)
        {
            // The test is over, or a client went away; the game will ask again.
            if (!stop.IsCancellationRequested)
                _ = Serve();
        }
    }
}
