using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Http;

/// <summary>
/// Drops the replies that have expired, as the server starts and then every so often, whether or not their players come
/// back to make room for new ones.
/// </summary>
public sealed class AnsweredRequestSweep(Database database, TimeProvider time, ILogger<AnsweredRequestSweep> logger)
    : IHostedService, IDisposable
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(1);

    /// <summary>Players swept in one write, which holds up the others for no longer than a change or two.</summary>
    const int PlayersAtATime = 256;

    ITimer? timer;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        timer = time.CreateTimer(_ => Sweep(), null, TimeSpan.Zero, Period);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        timer?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        return Task.CompletedTask;
    }

    public void Dispose() => timer?.Dispose();

    void Sweep()
    {
        try
        {
            for (int? after = 0; after is { } swept;)
                after = database.Write(tx => AnsweredRequests.Sweep(tx, swept, PlayersAtATime));
        }
        catch (Exception failure) when (failure is SqliteException or ObjectDisposedException)
        {
            // The next sweep tries again; meanwhile each player's own changes clear away their expired replies.
            logger.LogWarning(failure, "The expired replies could not be swept away.");
        }
    }
}
