using System.Net;
using System.Net.Sockets;

namespace Flickdisc.Server;

/// <summary>
/// A free loopback port that listens from the moment it is made, so that a client can be given the address before the
/// server is built; its connections wait in the queue until the server takes the port over and accepts them.
/// </summary>
public sealed class LoopbackListener : IDisposable
{
    public LoopbackListener()
    {
        Socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            Socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            Socket.Listen();
        }
        catch
        {
            Socket.Dispose();
            throw;
        }

        Address = new Uri($"http://{Socket.LocalEndPoint}/");
    }

    /// <summary>The root address, with the port that was bound.</summary>
    public Uri Address { get; }

    internal Socket Socket { get; }

    public void Dispose() => Socket.Dispose();
}
