using System.Net.WebSockets;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee.Accounting;
using Flickdisc.Server.Relay;
using Microsoft.Extensions.DependencyInjection;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Server.Tests.Relay;

/// <summary>
/// An aim is most of what a room passes on, many thousands a second on a full relay, and all that one leaves behind is
/// for the collector to sweep while every socket waits.
/// </summary>
public sealed class FrameRoadTests
{
    [Fact]
    public async Task An_aim_passed_from_one_peer_to_the_other_allocates_nothing()
    {
        const int Aims = 40;
        // The referee's order to send it would be some 48 bytes, and the signal, the frame sent on and a closure 24 to 40
        // each. The buffer pool may miss now and then when the pump's threads change, each miss a buffer.
        const int FewBytesAnAim = 16;
        await using var test = await TestServer.Start();
        var desk = test.Server.Services.GetRequiredService<MatchDesk>();
        var lobby = new Lobby(new SeatRegister(), desk, test.Time, () => { });
        var room = new Room("road", RelayPlayer.Stadium(0), lobby, desk, test.Time);
        var wire = new CountingStream();
        var (home, away) = (await Seated(test, lobby, room, Stream.Null), await Seated(test, lobby, room, wire));
        foreach (var code in new[] { EvSceneIsLoaded, EvCheckStarter })
        {
            home.Take(new Event(code));
            away.Take(new Event(code));
        }

        home.Take(new Event(EvNewStateDelivered));
        var aim = new Event(EvMove, new Aim(4, 0.5f, 1f, IsSelected: true));
        home.Take(aim);

        // Within the room's allowance of frames at once, so that no try waits for the clock.
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Aims; frame++)
                home.Take(aim);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(least, 0, Aims * FewBytesAnAim);

        // The other peer's socket sends the last of them, once its pump has come round to it.
        var sent = wire.Written;
        home.Take(new Event(EvMove, new Aim(4, 0.25f, 1f, IsSelected: true)));
        Assert.True(SpinWait.SpinUntil(() => wire.Written > sent, TimeSpan.FromSeconds(30)), "The aim never reached the other peer.");
    }

    [Fact]
    public async Task Events_read_while_the_desk_keeps_an_entry_waiting_are_each_passed_on_as_they_were_sent()
    {
        await using var test = await TestServer.Start();
        var desk = test.Server.Services.GetRequiredService<MatchDesk>();
        var lobby = new Lobby(new SeatRegister(), desk, test.Time, () => { });
        var room = new Room("road", RelayPlayer.Stadium(0), lobby, desk, test.Time);
        var homeWire = new CountingStream();
        await Seated(test, lobby, room, homeWire);

        // The other player asks to join, and chats twice before the desk has let them in. The relay's end of the socket
        // reads every event into the same one, so a frame that waits must be a copy of it.
        Event Chat(int id) => new(EvEmoji, new RelayTable { [ChatIdPropKey] = id, [ChatPackIdPropKey] = 2, [ChatTypePropKey] = 0 });
        var sent = await ClientFrames(new JoinRandom($"{RoomKeys.Match} = 0"), Chat(1), Chat(2));
        var wire = WebSocket.CreateFromStream(new ReadingStream(sent), new WebSocketCreationOptions { IsServer = true });
        using var socket = new RelaySocket(wire, RelaySocket.MaxClientFrame) { ReadsAims = true, ReusesEvents = true };
        var away = await Guest(test, socket, lobby);
        using (new WriterHold(test.Server.Database))
        {
            while (await socket.ReceiveAsync() is { } frame)
                away.Take(frame);
        }

        await away.Handled;
        int[] chats = [];
        Assert.True(SpinWait.SpinUntil(() => (chats = ChatsIn(homeWire.Bytes)).Length == 2, TimeSpan.FromSeconds(30)),
            "The chats never reached the other peer.");
        Assert.Equal([1, 2], chats);
    }

    /// <summary>The frames as a client sends them on the wire.</summary>
    static async Task<byte[]> ClientFrames(params RelayFrame[] frames)
    {
        var bytes = new MemoryStream();
        using var client = WebSocket.CreateFromStream(bytes, new WebSocketCreationOptions());
        foreach (var frame in frames)
            await client.SendAsync(FrameCodec.Encode(frame), WebSocketMessageType.Binary, true, CancellationToken.None);
        return bytes.ToArray();
    }

    /// <summary>The chats' ids among the frames that the relay has sent so far.</summary>
    static int[] ChatsIn(byte[] sent)
    {
        using var client = WebSocket.CreateFromStream(new MemoryStream(sent), new WebSocketCreationOptions());
        var (chats, buffer) = (new List<int>(), new byte[RelaySocket.MaxRelayFrame]);
        try
        {
            while (true)
            {
                var received = client.ReceiveAsync(buffer, CancellationToken.None).GetAwaiter().GetResult();
                if (FrameCodec.Decode(buffer.AsMemory(0, received.Count)) is Event { Code: EvEmoji, Content: RelayTable chat })
                    chats.Add(chat.Int(ChatIdPropKey) ?? 0);
            }
        }
        catch (WebSocketException)
        {
            // The frames sent so far have all been read.
        }

        return [.. chats];
    }

    /// <summary>A peer signed in as a new guest, on a socket whose frames leave at once into the stream, seated in the room.</summary>
    static async Task<Peer> Seated(TestServer test, Lobby lobby, Room room, Stream stream)
    {
        var wire = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var peer = await Guest(test, new RelaySocket(wire, RelaySocket.MaxClientFrame), lobby);
        Assert.True(await room.TryEnter(peer));
        return peer;
    }

    /// <summary>A peer signed in as a new guest on the socket, in the lobby.</summary>
    static async Task<Peer> Guest(TestServer test, RelaySocket socket, Lobby lobby)
    {
        var account = await test.Guest();
        var peer = new Peer(account.Id, socket, lobby);
        peer.Properties.Merge(new RelayTable { ["btp"] = 5, ["bvp"] = "1.0", ["sti"] = 0, ["gi"] = 0, ["di"] = "secret" });
        lobby.Add(peer);
        return peer;
    }

    /// <summary>A wire that the relay reads the given bytes from, and whose every byte written is dropped.</summary>
    sealed class ReadingStream(byte[] sent) : MemoryStream(sent, writable: false)
    {
        public override bool CanWrite => true;

        public override void Write(byte[] buffer, int offset, int count)
        {
        }

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.CompletedTask;
    }

    /// <summary>A wire that takes every byte at once and keeps them.</summary>
    sealed class CountingStream : Stream
    {
        readonly MemoryStream kept = new();

        public long Written
        {
            get
            {
                lock (kept)
                    return kept.Length;
            }
        }

        public byte[] Bytes
        {
            get
            {
                lock (kept)
                    return kept.ToArray();
            }
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => 0;

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => WriteAsync(buffer.AsMemory(offset, count));

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            lock (kept)
                kept.Write(buffer.Span);
            return ValueTask.CompletedTask;
        }
    }
}
