namespace Flickdisc.Bench.Relay;

/// <summary>A scripted player of a relay, ours or the bare one.</summary>
interface IRelayClient
{
    /// <summary>Milliseconds from the opponent's sending of a shot to its arrival here.</summary>
    List<double> ShotDelays { get; }

    long StartedAt { get; }

    long FinishedAt { get; }

    /// <summary>Plays one match; one that has not ended when the deadline comes has failed.</summary>
    Task Play(Uri server, HttpMessageInvoker http, TimeSpan arrival, CancellationToken deadline);
}
