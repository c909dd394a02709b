using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Bench.Relay;

/// <summary>Searches, aims, shoots and reports at a brisk player's pace, scoring with every second shot.</summary>
/// <param name="shotsSent">When the latest shot of each room was sent, shared by all clients.</param>
sealed class ScriptedClient(int userId, string token, ConcurrentDictionary<string, long> shotsSent) : IRelayClient
{
    internal const int AimsPerShot = 15;

    internal static readonly TimeSpan AimInterval = TimeSpan.FromSeconds(0.1);
    internal static readonly TimeSpan ShotLength = TimeSpan.FromSeconds(1.5);
    internal static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(0.5);

    RelaySocket socket = null!;
    string room = "";
    int disc;
    int shots;

    /// <summary>Milliseconds from the opponent's sending of a shot to its arrival here.</summary>
    public List<double> ShotDelays { get; } = [];

    public long StartedAt { get; private set; }

    public long FinishedAt { get; private set; }

    public async Task Play(Uri server, HttpMessageInvoker http, TimeSpan arrival, CancellationToken deadline)
    {
        await Task.Delay(arrival);
        using var connection = socket = await RelaySocket.TryConnectAsync(RelaySocket.AddressOf(server), http)
            ?? throw new IOException("The relay cannot be reached.");
        socket.Send(new Hello($"{userId}", token, "bench", "gameLobby"));
        socket.Send(new PlayerProperties(new RelayTable
        {
            [PlayerKeys.Edition] = 0,
            [PlayerKeys.AppVersion] = "1.0",
            [PlayerKeys.Team] = 0,
            [PlayerKeys.MatchId] = 0,
        }));
        socket.Send(new JoinRandom($"{RoomKeys.Match} = 0"));

        using var heart = new Timer(_ => socket.Send(new Ping()), null, Heartbeat, Heartbeat);
        while (FinishedAt == 0)
        {
            var frame = await socket.ReceiveAsync(deadline);
            deadline.ThrowIfCancellationRequested();
            Answer(frame ?? throw new IOException("The relay hung up."));
        }
    }

    void Answer(RelayFrame frame)
    {
        switch (frame)
        {
            case Refused:
                socket.Send(new CreateRoom(
                    "", new RoomOptions { Properties = { [RoomKeys.Match] = 0 }, LobbyProperties = [RoomKeys.Match] }));
                break;
            case RoomJoined joined:
                (room, disc) = (joined.Room.Name, joined.Actor * Shot.DiscsPerSide);
                break;
            case Event { Code: EvBeforeStartGame }:
                StartedAt = Stopwatch.GetTimestamp();
                socket.Send(new Event(EvSceneIsLoaded));
                break;
            case Event { Code: EvCheckStarter or EvReformCheck } question:
                socket.Send(new Event(question.Code));
                break;
            case Event { Code: EvNewStateForShooter }:
                _ = TakeTurn();
                break;
            case Event { Code: EvShoot }:
                ShotDelays.Add(Stopwatch.GetElapsedTime(shotsSent[room]).TotalMilliseconds);
                _ = SendAtRest(new Event(EvNewStateRequest));
                break;
            case Event { Code: EvPvpMatchFinish, Content: RelayTable result }:
                FinishedAt = result.ContainsKey(ResultKeys.GameCancelPropKey) || shots < 3
                    ? throw new InvalidOperationException("A match was not played out.")
                    : Stopwatch.GetTimestamp();
                break;
        }
    }

    async Task TakeTurn()
    {
        socket.Send(new Event(EvNewStateDelivered));
        for (var aim = 0; aim < AimsPerShot; aim++)
        {
            await Task.Delay(AimInterval);
            socket.Send(new Event(EvMove, new RelayTable { [AgentIdPropKey] = disc - 1, [MoveScalePropKey] = (float)aim }));
        }

        shotsSent[room] = Stopwatch.GetTimestamp();
        socket.Send(new Event(EvShoot, new Shot(disc, Vector3.UnitZ).ToContent()));
        await SendAtRest(new Event(EvShootResult,
            new RelayTable { [IsGoalPropKey] = ++shots % 2 == 0, [IsOwnGoalPropKey] = false }));
    }

    async Task SendAtRest(Event report)
    {
        await Task.Delay(ShotLength);
        socket.Send(report);
    }
}
