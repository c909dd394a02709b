using System.Diagnostics;
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Bench.Relay;

/// <summary>A scripted player of a relay, ours or the bare one, with the figures that it gathers.</summary>
abstract class RelayClient
{
    internal const int AimsPerShot = 15;

    internal static readonly TimeSpan AimInterval = TimeSpan.FromSeconds(0.1);
    internal static readonly TimeSpan ShotLength = TimeSpan.FromSeconds(1.5);
    internal static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(0.5);

    readonly TaskCompletionSource shotSeen = new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected RelaySocket Socket { get; private set; } = null!;

    /// <summary>Milliseconds from the opponent's sending of a shot to its arrival here.</summary>
    public List<double> ShotDelays { get; } = [];

    /// <summary>Done once the first of the opponent's shots has arrived.</summary>
    public Task ShotSeen => shotSeen.Task;

    public long StartedAt { get; protected set; }

    public long FinishedAt { get; protected set; }

    /// <summary>Plays one match; one that has not ended when the deadline comes has failed.</summary>
    public async Task Play(Uri server, HttpMessageInvoker http, TimeSpan arrival, CancellationToken deadline)
    {
        await Task.Delay(arrival);
        using var connection = Socket = await RelaySocket.TryConnectAsync(RelaySocket.AddressOf(server), http)
            ?? throw new IOException($"The {RelayName} cannot be reached.");
        using var heart = new Timer(_ => Socket.Send(new Ping()), null, Heartbeat, Heartbeat);
        await PlayMatch(deadline);
    }

    /// <summary>How the relay is named when it fails.</summary>
    protected abstract string RelayName { get; }

    /// <summary>Plays the match on the connected <see cref="Socket"/>.</summary>
    protected abstract Task PlayMatch(CancellationToken deadline);

    protected void AddShotDelay(long sentAt)
    {
        ShotDelays.Add(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        shotSeen.TrySetResult();
    }
}
