/*
 * Tests that ReaderPool never opens more readers than its bound, hands them back after use or
 * failure, and disposes them with itself. The reader is a stub that only reports its own disposal,
 * so no database is involved.
 */
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Server.Tests.Sqlite;

public sealed class ReaderPoolTests
{
    const int Most = 2;

    [Fact]
    public async Task Reads_beyond_the_bound_wait_for_a_reader_rather_than_open_another()
    {
        var closed = 0;
        var pool = new ReaderPool<Reader>(() => new Reader(() => Interlocked.Increment(ref closed)), Most);
        var (inside, most) = (0, 0);

        // 64 reads compete for two readers. Each counts itself in and out, and the highest count
        // seen at once is kept in most.
        await Task.WhenAll(Enumerable.Range(0, 64).Select(_ => Task.Run(() => pool.Read(reader =>
        {
            var now = Interlocked.Increment(ref inside);
            InterlockedMax(ref most, now);
            // Keeps the reader busy long enough for the reads to overlap.
            Thread.SpinWait(100_000);
            Interlocked.Decrement(ref inside);
            return reader;
        }))));

        Assert.InRange(most, 1, Most);
        Assert.InRange(pool.Opened, 1, Most);
        pool.Dispose();
        // Each reader opened is disposed exactly once when the pool is.
        Assert.Equal(pool.Opened, closed);
        Assert.Throws<ObjectDisposedException>(() => pool.Read(reader => reader));
    }

    [Fact]
    public void A_read_that_fails_gives_its_reader_back()
    {
        // With a bound of one, a reader lost by the failing read would leave the next read nothing
        // to use.
        using var pool = new ReaderPool<Reader>(() => new Reader(() => { }), 1);

        Assert.Throws<InvalidOperationException>(() => pool.Read<int>(_ => throw new InvalidOperationException()));

        var again = pool.Read(reader => reader);
        Assert.Same(again, pool.Read(reader => reader));
        Assert.Equal(1, pool.Opened);
    }

    static void InterlockedMax(ref int target, int value)
    {
        // Tries again whenever another thread changed the target first. With target 1 and value 2,
        // if another thread stores 2 meanwhile, the exchange fails, 2 is read again and the loop
        // ends.
        for (var seen = target; value > seen; seen = target)
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }

    sealed class Reader(Action closed) : IDisposable
    {
        public void Dispose() => closed();
    }
}
