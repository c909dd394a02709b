/*
 * Plays one side of a match over the relay by answering the frames that arrive, and records the
 * times that the bench measures. PlayMatch signs in, searches for a room and then passes frames to
 * Answer until that sets FinishedAt. Turns and reports run as tasks beside this loop, so frames
 * are still read while they wait out their delays. The shooter leaves the time of its shot in the
 * shared dictionary under the room's name, where the client that receives the shot finds it.
 */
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
sealed class ScriptedClient(int userId, string token, ConcurrentDictionary<string, long> shotsSent) : RelayClient
{
    string room = "";
    int disc;
    int shots;

    protected override string RelayName => "relay";

    protected override async Task PlayMatch(CancellationToken deadline)
    {
        Socket.Send(new Hello($"{userId}", token, "bench", "gameLobby"));
        Socket.Send(new PlayerProperties(new RelayTable
        {
            [PlayerKeys.Edition] = 0,
            [PlayerKeys.AppVersion] = "1.0",
            [PlayerKeys.Team] = 0,
            [PlayerKeys.MatchId] = 0,
        }));
        Socket.Send(new JoinRandom($"{RoomKeys.Match} = 0"));

        while (FinishedAt == 0)
        {
            var frame = await Socket.ReceiveAsync(deadline);
            // Tested before the null check, so that a passed deadline is reported as a
            // cancellation and not as a hang-up.
            deadline.ThrowIfCancellationRequested();
            Answer(frame ?? throw new IOException("The relay hung up."));
        }
    }

    void Answer(RelayFrame frame)
    {
        switch (frame)
        {
            // A refusal is taken to mean that the search found no room. The new room lists its
            // Match property for the lobby, to be found by another client's search.
            case Refused:
                Socket.Send(new CreateRoom(
                    "", new RoomOptions { Properties = { [RoomKeys.Match] = 0 }, LobbyProperties = [RoomKeys.Match] }));
                break;
            // The actor number keeps the two sides apart: with n discs a side, actor 1 shoots disc
            // n and actor 2 disc 2n.
            case RoomJoined joined:
                (room, disc) = (joined.Room.Name, joined.Actor * Shot.DiscsPerSide);
                break;
            case Event { Code: EvBeforeStartGame }:
                StartedAt = Stopwatch.GetTimestamp();
                Socket.Send(new Event(EvSceneIsLoaded));
                break;
            case Event { Code: EvCheckStarter or EvReformCheck } question:
                Socket.Send(new Event(question.Code));
                break;
            case Event { Code: EvNewStateForShooter }:
                _ = TakeTurn();
                break;
            case Event { Code: EvShoot }:
                AddShotDelay(shotsSent[room]);
                _ = SendAtRest(new Event(EvNewStateRequest));
                break;
            // A cancelled match, or one with fewer than three shots by this client, throws out of
            // PlayMatch and leaves FinishedAt at zero.
            case Event { Code: EvPvpMatchFinish, Content: RelayTable result }:
                FinishedAt = result.ContainsKey(ResultKeys.GameCancelPropKey) || shots < 3
                    ? throw new InvalidOperationException("A match was not played out.")
                    : Stopwatch.GetTimestamp();
                break;
        }
    }

    async Task TakeTurn()
    {
        Socket.Send(new Event(EvNewStateDelivered));
        for (var aim = 0; aim < AimsPerShot; aim++)
        {
            await Task.Delay(AimInterval);
            Socket.Send(new Event(EvMove, new RelayTable { [AgentIdPropKey] = disc - 1, [MoveScalePropKey] = (float)aim }));
        }

        // Stored before the shot is sent, because the receiver looks the room up on arrival and a
        // missing key would throw.
        shotsSent[room] = Stopwatch.GetTimestamp();
        Socket.Send(new Event(EvShoot, new Shot(disc, Vector3.UnitZ).ToContent()));
        // The count rises as the report is built, before the delay: shot 1 is no goal, shot 2 is
        // one, shot 3 is not.
        await SendAtRest(new Event(EvShootResult,
            new RelayTable { [IsGoalPropKey] = ++shots % 2 == 0, [IsOwnGoalPropKey] = false }));
    }

    async Task SendAtRest(Event report)
    {
        await Task.Delay(ShotLength);
        Socket.Send(report);
    }
}
