using Flickdisc.Bench.Backend;

namespace Flickdisc.Bench;

/// <summary>
/// The least of what a returning player's launch asks of its server: the bare backend, started on the pool at launch as
/// the game's own server is, and the same rounds of requests, each sent after a wait drawn as the game draws the wait of
/// each of its requests.
/// </summary>
sealed class BareRoad : IDisposable
{
    // The game spreads its requests over the same span, which no launch can skip.
    const double ShortestWait = 0.1;
    const double LongestWait = 0.3;

    readonly Task<BareBackend> started = Task.Run(() => new BareBackend());
    readonly Task travelled;

    public BareRoad(IReadOnlyList<int> rounds) => travelled = Travel(rounds);

    /// <summary>True once the last round's replies are in; throws what a failed request threw.</summary>
    public bool Arrived
    {
        get
        {
            if (!travelled.IsCompleted)
                return false;

            travelled.GetAwaiter().GetResult();
            return true;
        }
    }

    public void Dispose()
    {
        started.Result.Dispose();
        travelled.Dispose();
    }

    async Task Travel(IReadOnlyList<int> rounds)
    {
        using var client = new HttpClient { BaseAddress = (await started).BaseUri };
        foreach (var round in rounds)
            await Task.WhenAll(Enumerable.Range(0, round).Select(_ => Ask(client)));
    }

    static async Task Ask(HttpClient client)
    {
        await Task.Delay(TimeSpan.FromSeconds(ShortestWait + Random.Shared.NextDouble() * (LongestWait - ShortestWait)));
        using var reply = await client.GetAsync("read");
        reply.EnsureSuccessStatusCode();
        await reply.Content.ReadAsByteArrayAsync();
    }
}
