using System.Net.Sockets;
using Flickdisc.Server;

namespace Flickdisc.Bench.Siege;

/// <summary>
/// A process of its own that opens connections which each ask once and then do nothing, as many as it is told, and holds
/// them until its input closes. Several of them hold more connections than one process may.
/// </summary>
static class IdleHolder
{
    public const string Flag = "--hold-idle";

    const int ReplyTimeoutMs = 10_000;

    static readonly byte[] CurrentDate = "GET /api/infrastructure/currentdate HTTP/1.1\r\nHost: flickdisc\r\n\r\n"u8.ToArray();

    /// <summary>Prints how many connections were answered, then waits.</summary>
    public static int Run(Uri server, int count)
    {
        DescriptorLimit.Raise();
        var held = new List<Socket>();
        var answered = 0;
        var reply = new byte[1024];
        for (var connection = 0; connection < count; connection++)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = ReplyTimeoutMs };
            try
            {
                socket.Connect(server.Host, server.Port);
                socket.Send(CurrentDate);
                if (socket.Receive(reply) > 0)
                    answered++;
                held.Add(socket);
            }
            catch (SocketException)
            {
                socket.Dispose();
            }
        }

        Console.WriteLine(answered);
        Console.In.ReadToEnd();
        held.ForEach(socket => socket.Dispose());
        return 0;
    }
}
