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
    public async Task An_aim_passed_from_one_peer_to_the_other_allocates_no_more_than_the_referees_order()
    {
        const int Aims = 40;
        // The referee's order to send it is some 48 bytes; the signal, the frame sent on and a closure each cost 24 to 40
        // more. The buffer pool may miss now and then when the pump's threads change.
        const int MostBytesAnAim = 64;
        await using var test = await TestServer.Start();
        var desk = test.Server.Services.GetRequiredService<MatchDesk>();
        var lobby = new Lobby(new SeatRegister(), desk, test.Time, () => { });
        var room = new Room("road", RelayPlayer.Stadium(0), lobby, desk, test.Time);
        var (home, away) = (await Seated(test, lobby, room), await Seated(test, lobby, room));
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

        // Nothing at all would mean that the aims were never passed on.
        Assert.InRange(least, 1, Aims * MostBytesAnAim);
    }

    /// <summary>A peer signed in as a new guest, on a socket whose frames leave at once for nowhere, seated in the room.</summary>
    static async Task<Peer> Seated(TestServer test, Lobby lobby, Room room)
    {
        var account = await test.Guest();
        var wire = WebSocket.CreateFromStream(Stream.Null, new WebSocketCreationOptions { IsServer = true });
        var peer = new Peer(account.Id, new RelaySocket(wire, RelaySocket.MaxClientFrame), lobby);
        peer.Properties.Merge(new RelayTable { ["btp"] = 5, ["bvp"] = "1.0", ["sti"] = 0, ["gi"] = 0, ["di"] = "secret" });
        lobby.Add(peer);
        Assert.True(await room.TryEnter(peer));
        return peer;
    }
}
