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
sealed class PairedClient : IRelayClient
{
    /// <summary>About as many as a match of the scripted clients takes.</summary>
    const int ShotsEach = 4;

    const string SentKey = "sent";

    RelaySocket socket = null!;
    int shotsSent;
    int shotsSeen;

    public List<double> ShotDelays { get; } = [];

    public long StartedAt { get; private set; }

    public long FinishedAt { get; private set; }

    public async Task Play(Uri server, HttpMessageInvoker http, TimeSpan arrival, CancellationToken deadline)
    {
        await Task.Delay(arrival);
        using var connection = socket = await RelaySocket.TryConnectAsync(RelaySocket.AddressOf(server), http)
            ?? throw new IOException("The bare relay cannot be reached.");
        if (await socket.ReceiveAsync(deadline) is not RoomJoined joined)
            throw new IOException("The bare relay found no partner.");

        StartedAt = Stopwatch.GetTimestamp();
        using var heart = new Timer(_ => socket.Send(new Ping()), null, ScriptedClient.Heartbeat, ScriptedClient.Heartbeat);
        if (joined.Actor == 1)
            _ = TakeTurn();

        // The one who sees the last shot hangs up, which ends the other's connection once that shot has gone.
        while (await socket.ReceiveAsync(deadline) is { } frame)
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
        ShotDelays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64((byte[])shot[SentKey])).TotalMilliseconds);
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
        await Task.Delay(ScriptedClient.ShotLength);
        socket.Send(new Event(EvNewStateRequest));
        await TakeTurn();
    }

    async Task TakeTurn()
    {
        for (var aim = 0; aim < ScriptedClient.AimsPerShot; aim++)
        {
            await Task.Delay(ScriptedClient.AimInterval);
            socket.Send(new Event(EvMove, new RelayTable { [TurnKeys.AgentIdPropKey] = 0, [TurnKeys.MoveScalePropKey] = (float)aim }));
        }

        var shot = new Shot(1, Vector3.UnitZ).ToContent();
        shot[SentKey] = BitConverter.GetBytes(Stopwatch.GetTimestamp());
        socket.Send(new Event(EvShoot, shot));
        shotsSent++;
        if (CountFinish())
            return;

        await Task.Delay(ScriptedClient.ShotLength);
        socket.Send(new Event(EvShootResult, new RelayTable { [TurnKeys.IsGoalPropKey] = false }));
    }
}
