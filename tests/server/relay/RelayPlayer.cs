/*
 * Plays one client of the relay for the tests: it signs in, sends frames and waits for the
 * answers. Next underlies every wait and drops each frame it was not asked for, so a test must
 * await frames in the order they arrive. KickOff and WinTwoNil script a match out of these steps
 * and need both players connected and in the lobby; WinTwoNil continues where KickOff stops.
 */
using System.Numerics;
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Tests.Relay;

/// <summary>One player's connection to a test server's relay.</summary>
public sealed class RelayPlayer(TestClient account, RelaySocket socket) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public TestClient Account => account;

    public RelaySocket Socket => socket;

    /// <summary>
    /// The match id is set as a room property and also listed for the lobby, because only listed
    /// properties are shown there and a search filters on this one.
    /// </summary>
    public static RoomOptions Stadium(int matchId) =>
        new() { Properties = { [RoomKeys.Match] = matchId }, LobbyProperties = [RoomKeys.Match] };

    public static async Task<RelaySocket> Open(TestServer test) =>
        (await RelaySocket.TryConnectAsync(RelaySocket.AddressOf(test.Server.BaseUri), TestClient.Http))!;

    public static async Task<RelayPlayer> Connect(TestServer test, TestClient? account = null, RelayTable? properties = null)
    {
        account ??= await test.Guest();
        var player = new RelayPlayer(account, await Open(test));
        player.Send(new Hello($"{account.Id}", account.Token!, "v4.0", "gameLobby"));
        // These values let a player into match 0. The caller's properties follow in a second frame
        // that replaces single keys, so passing gi = 2 leaves the other four as they are here.
        player.Send(new PlayerProperties(
            new RelayTable { ["btp"] = 5, ["bvp"] = "1.0", ["sti"] = 0, ["gi"] = 0, ["di"] = "secret" }));
        player.Send(new PlayerProperties(properties ?? []));
        // The frames above are sent without waiting; this answer shows that the relay accepted the
        // greeting.
        await player.Next<LobbyJoined>();
        return player;
    }

    /// <summary>Brings two players to the first turn, which is the home player's, and returns the room's name.</summary>
    public static async Task<string> KickOff(RelayPlayer home, RelayPlayer away, RoomOptions? room = null)
    {
        // An empty name leaves the naming to the relay, so the real name is read from the answer.
        home.Send(new CreateRoom("", room ?? Stadium(0)));
        var name = (await home.Next<RoomJoined>()).Room.Name;
        away.Send(new JoinRoom(name));
        await BothAnswer(home, away, EvBeforeStartGame, EvSceneIsLoaded);
        await BothAnswer(home, away, EvCheckStarter, EvCheckStarter);
        await home.Next(EvNewStateForShooter);
        return name;
    }

    /// <summary>From the first turn: the home player scores and the away player puts one in their own net.</summary>
    public static async Task WinTwoNil(RelayPlayer home, RelayPlayer away)
    {
        await home.Score(away, disc: 1, own: false);
        // After the first goal both sides confirm the new line-up and the turn passes to away. The
        // second goal ends the match, so no such round follows it and callers go on to Result.
        await BothAnswer(home, away, EvReformCheck, EvReformCheck);
        await away.Next(EvNewStateForShooter);
        await away.Score(home, disc: 6, own: true);
    }

    public void Send(RelayFrame frame) => socket.Send(frame);

    /// <summary>
    /// Without a predicate the comparison is null != false, which is true, so the first frame of
    /// type T is taken. Other frames are lost to later calls.
    /// </summary>
    public async Task<T> Next<T>(Func<T, bool>? wanted = null) where T : RelayFrame
    {
        using var patience = new CancellationTokenSource(Patience);
        while (await socket.ReceiveAsync(patience.Token) is { } frame)
        {
            if (frame is T match && wanted?.Invoke(match) != false)
                return match;
        }

        // Tests rely on this exception to recognise that the relay has cut a player off.
        throw new EndOfStreamException($"No {typeof(T).Name} came.");
    }

    public async Task<object?> Next(byte code) => (await Next<Event>(received => received.Code == code)).Content;

    public async Task<RelayTable> Result() => (RelayTable)(await Next(EvPvpMatchFinish))!;

    /// <summary>Returns once the relay has handled everything sent so far.</summary>
    public Task Settle()
    {
        // The relay answers a Ping with a Ping, after the frames sent before it on this socket.
        // Waiting for it also drops whatever else has arrived, so a frame that is still wanted
        // must be read first.
        Send(new Ping());
        return Next<Ping>();
    }

    public void Dispose() => socket.Dispose();

    static async Task BothAnswer(RelayPlayer home, RelayPlayer away, byte question, byte answer)
    {
        // The players are served one after the other; what reaches away meanwhile waits in its
        // socket.
        foreach (var player in new[] { home, away })
        {
            await player.Next(question);
            player.Send(new Event(answer));
        }
    }

    async Task Score(RelayPlayer watcher, int disc, bool own)
    {
        // The shooter reports both the shot and its outcome. The watcher asks for the next state
        // only once the shot has reached it, as a real opponent would.
        Send(new Event(EvShoot, new Shot(disc, Vector3.UnitZ).ToContent()));
        Send(new Event(EvShootResult, new RelayTable { ["goal"] = true, ["iog"] = own }));
        await watcher.Next(EvShoot);
        watcher.Send(new Event(EvNewStateRequest));
    }
}
