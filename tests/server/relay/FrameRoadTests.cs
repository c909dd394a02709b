using System.Net.WebSockets;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee.Accounting;
using Flickdisc.Server.Relay;
using Microsoft.Extensions.DependencyInjection;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;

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

    /// <summary>A peer signed in as a new guest, on a socket whose frames leave at once into the stream, seated in the room.</summary>
    static async Task<Peer> Seated(TestServer test, Lobby lobby, Room room, Stream stream)
    {
        var account = await test.Guest();
        var wire = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        var peer = new Peer(account.Id, new RelaySocket(wire, RelaySocket.MaxClientFrame), lobby);
        peer.Properties.Merge(new RelayTable { ["btp"] = 5, ["bvp"] = "1.0", ["sti"] = 0, ["gi"] = 0, ["di"] = "secret" });
        lobby.Add(peer);
        Assert.True(await room.TryEnter(peer));
        return peer;
    }

    /// <summary>A wire that takes every byte at once and only counts them.</summary>
    sealed class CountingStream : Stream
    {
        long written;

        public long Written => Interlocked.Read(ref written);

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

        public override void Write(byte[] buffer, int offset, int count) => Interlocked.Add(ref written, count);

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            Interlocked.Add(ref written, buffer.Length);
            return ValueTask.CompletedTask;
        }
    }
}
