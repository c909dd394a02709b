using System.Diagnostics;
using System.Numerics;
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Bench.Relay;

/// <summary>
/// Plays the bare relay at the pace of <see cref="ScriptedClient"/>: the two of a pair take turns by themselves, each shot
/// carrying the moment it was sent, since the relay carries no numbers as long as a timestamp.
/// </summary>
sealed class PairedClient : RelayClient
{
    /// <summary>About as many as a match of the scripted clients takes.</summary>
    const int ShotsEach = 4;

    const string SentKey = "sent";

    int shotsSent;
    int shotsSeen;

    protected override string RelayName => "bare relay";

    protected override async Task PlayMatch(CancellationToken deadline)
    {
        if (await Socket.ReceiveAsync(deadline) is not RoomJoined joined)
            throw new IOException("The bare relay found no partner.");

        StartedAt = Stopwatch.GetTimestamp();
        if (joined.Actor == 1)
            _ = TakeTurn();

        // The one who sees the last shot hangs up, which ends the other's connection once that shot has gone.
        while (await Socket.ReceiveAsync(deadline) is { } frame)
        {
            if (frame is Event { Code: EvShoot, Content: RelayTable shot } && OnShot(shot))
                return;
        }

        deadline.ThrowIfCancellationRequested();
        if (FinishedAt == 0)
            throw new IOException($"The bare relay hung up after {shotsSent} shots sent and {shotsSeen} seen.");
    }

    /// <summary>True when it was the last shot of the match.</summary>
    bool OnShot(RelayTable shot)
    {
        AddShotDelay(BitConverter.ToInt64((byte[])shot[SentKey]));
        shotsSeen++;
        if (CountFinish())
            return true;

        _ = AnswerThenShoot();
        return false;
    }

    bool CountFinish()
    {
        if (shotsSeen < ShotsEach || shotsSent < ShotsEach)
            return false;

        FinishedAt = Stopwatch.GetTimestamp();
        return true;
    }

    async Task AnswerThenShoot()
    {
        await Task.Delay(ShotLength);
        Socket.Send(new Event(EvNewStateRequest));
        await TakeTurn();
    }

    async Task TakeTurn()
    {
        for (var aim = 0; aim < AimsPerShot; aim++)
        {
            await Task.Delay(AimInterval);
            Socket.Send(new Event(EvMove, new RelayTable { [TurnKeys.AgentIdPropKey] = 0, [TurnKeys.MoveScalePropKey] = (float)aim }));
        }

        var shot = new Shot(1, Vector3.UnitZ).ToContent();
        shot[SentKey] = BitConverter.GetBytes(Stopwatch.GetTimestamp());
        Socket.Send(new Event(EvShoot, shot));
        shotsSent++;
        if (CountFinish())
            return;

        await Task.Delay(ShotLength);
        Socket.Send(new Event(EvShootResult, new RelayTable { [TurnKeys.IsGoalPropKey] = false }));
    }
}
