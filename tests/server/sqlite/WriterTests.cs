using Flickdisc.Server.Sqlite;
using Transaction = Flickdisc.Server.Sqlite.Transaction;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests.Sqlite;

public sealed class WriterTests : IDisposable
{
    const string Insert = "INSERT INTO notes VALUES (@id)";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly List<string> happened = [];
    readonly Writer writer;
    int commits;

    public WriterTests()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "notes.db")};Pooling=false");
        connection.Open();
        writer = new Writer(connection, TimeProvider.System, _ => commits++);
        writer.Write(tx => tx.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY)"));
        commits = 0;
    }

    public void Dispose()
    {
        writer.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_nested_write_that_fails_undoes_only_its_own_rows_and_effects()
    {
        writer.Write(tx =>
        {
            tx.Execute(Insert, new { id = 1 });
            tx.AfterCommit(() => happened.Add("outer"));
            Assert.Throws<InvalidOperationException>(() => writer.Write<int>(nested =>
            {
                nested.Execute(Insert, new { id = 2 });
                nested.AfterCommit(() => happened.Add("undone"));
                throw new InvalidOperationException();
            }));
            writer.Write(nested =>
            {
                nested.AfterCommit(() => happened.Add("kept"));
                return nested.Execute(Insert, new { id = 3 });
            });
            Assert.Empty(happened);
            return tx.Execute(Insert, new { id = 4 });
        });

        Assert.Equal(1, commits);
        Assert.Equal([1, 3, 4], Ids());
        Assert.Equal(["outer", "kept"], happened);
    }

    [Fact]
    public void An_outer_write_that_fails_undoes_what_its_nested_writes_kept()
    {
        Assert.Throws<InvalidOperationException>(() => writer.Write<int>(tx =>
        {
            writer.Write(nested =>
            {
                nested.AfterCommit(() => happened.Add("nested"));
                return nested.Execute(Insert, new { id = 1 });
            });
            throw new InvalidOperationException();
        }));

        Assert.Equal(0, commits);
        Assert.Empty(Ids());
        Assert.Empty(happened);
    }

    [Fact]
    public async Task Another_threads_write_waits_for_the_open_one_rather_than_join_it()
    {
        var outside = writer.Write(tx =>
        {
            tx.Execute(Insert, new { id = 1 });
            var other = Task.Run(() => writer.Write(second => second.First<int>("SELECT count(*) FROM notes")));
            Transaction? joinable = tx;
            var thread = new Thread(() => joinable = writer.Joinable);
            thread.Start();
            thread.Join();
            Assert.Null(joinable);
            return other;
        });

        Assert.Equal(1, await outside);
        Assert.Equal(2, commits);
    }

    [Fact]
    public async Task Writes_that_wait_together_are_committed_together_and_one_that_fails_undoes_only_itself()
    {
        Task<long>[] kept;
        Task<long> failing;
        using (Hold())
        {
            kept = [Queue(tx => Keep(tx, 1)), Queue(tx => Keep(tx, 2))];
            failing = Queue(tx =>
            {
                Keep(tx, 3);
                throw new InvalidOperationException();
            });
            kept = [.. kept, Queue(tx => Keep(tx, 4))];
        }

        var answered = await Task.WhenAll(kept);
        Assert.Equal([1, 2, 4], answered);
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal(2, commits);
        Assert.Equal([0, 1, 2, 4], Ids());
        Assert.Equal(["0", "1", "2", "4"], happened.Order());
    }

    [Fact]
    public async Task A_write_that_SQLite_undoes_whole_fails_those_that_would_have_been_committed_with_it()
    {
        Task<long> before, undoing, after;
        using (Hold())
        {
            before = Queue(tx => Keep(tx, 1));
            undoing = Queue(tx =>
            {
                Keep(tx, 2);

                // As SQLite does by itself after a fault such as a full disk.
                tx.Execute("ROLLBACK");
                throw new IOException("The disk is full.");
            });
            after = Queue(tx => Keep(tx, 3));
        }

        await Assert.ThrowsAsync<IOException>(() => before);
        await Assert.ThrowsAsync<IOException>(() => undoing);
        Assert.Equal(3, await after);
        Assert.Equal([0, 3], Ids());
        Assert.Equal(["0", "3"], happened.Order());
    }

    /// <summary>Keeps the writer busy until disposed, so that the writes queued meanwhile wait together.</summary>
    IDisposable Hold()
    {
        var (held, released) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var holding = Task.Factory.StartNew(
            () => writer.Write(tx =>
            {
                held.Set();
                released.Wait();
                return Keep(tx, 0);
            }),
            TaskCreationOptions.LongRunning);
        held.Wait();
        return new Release(() =>
        {
            released.Set();
            holding.GetAwaiter().GetResult();
        });
    }

    /// <summary>Starts a write on a thread of its own, and returns once it waits in line behind those before it.</summary>
    Task<long> Queue(Func<Transaction, long> work)
    {
        var waiting = writer.Waiting;
        var write = Task.Factory.StartNew(() => writer.Write(work), TaskCreationOptions.LongRunning);
        SpinWait.SpinUntil(() => writer.Waiting > waiting);
        return write;
    }

    long Keep(Transaction tx, long id)
    {
        tx.Execute(Insert, new { id });
        tx.AfterCommit(() =>
        {
            lock (happened)
                happened.Add($"{id}");
        });
        return id;
    }

    sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }

    List<long> Ids() => writer.Write(tx => tx.Rows<long>("SELECT id FROM notes ORDER BY id"));
}
