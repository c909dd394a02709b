/*
 * Tests how Writer runs writes one at a time over a single SQLite connection, nests them, commits
 * waiting ones together and recovers from faults. Hold keeps the writer busy with row 0 while
 * Queue lines up writes behind it, which fixes what is committed together. Keep inserts a row and
 * records its id after the commit, so the table and the happened list should agree. Faults come
 * from an authorizer on the connection, a clock that throws and a commit callback that throws.
 */
using Flickdisc.Server.Sqlite;
using Transaction = Flickdisc.Server.Sqlite.Transaction;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests.Sqlite;

public sealed class WriterTests : IDisposable
{
    const string Insert = "INSERT INTO notes VALUES (@id)";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");
    readonly List<string> happened = [];
    /// <summary>
    /// Collects the faults the writer reports through its callback instead of throwing them to a
    /// caller.
    /// </summary>
    readonly List<Exception> unexpected = [];
    readonly FlakyClock clock = new();
    readonly SqliteConnection connection;
    readonly Writer writer;
    int commits;

    public WriterTests()
    {
        connection = new SqliteConnection($"Data Source={Path.Combine(folder.FullName, "notes.db")};Pooling=false");
        connection.Open();
        writer = new Writer(connection, clock, Count, unexpected.Add);
        writer.Write(tx => tx.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY)"));
        // Creating the table was a commit too, so the count starts again from zero for the test.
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
            // The failure is caught inside the outer write, which can therefore go on and commit.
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
            // Even the nested write that succeeded has had no effect yet, since effects wait for
            // the outer commit.
            Assert.Empty(happened);
            return tx.Execute(Insert, new { id = 4 });
        });

        Assert.Equal(1, commits);
        Assert.Equal([1, 3, 4], Ids());
        // The effects run in the order they were registered, without the undone one.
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

        // Checked before Ids, which is itself a write and would raise the count.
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
            // This write cannot finish until the open one ends. Waiting for it here would never
            // return, so the task is handed out and awaited outside.
            var other = Task.Run(() => writer.Write(second => second.First<int>("SELECT count(*) FROM notes")));
            // Starts out as the open transaction, so that finding null afterwards proves the other
            // thread really read null.
            Transaction? joinable = tx;
            var thread = new Thread(() => joinable = writer.Joinable);
            thread.Start();
            thread.Join();
            Assert.Null(joinable);
            return other;
        });

        // The other write ran after the commit and so counts the one row already kept.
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
            // Queued last on purpose, so that the failing write has successful ones both before
            // and after it.
            kept = [.. kept, Queue(tx => Keep(tx, 4))];
        }

        var answered = await Task.WhenAll(kept);
        Assert.Equal([1, 2, 4], answered);
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        // One commit is the holder's, the other is shared by the queued writes.
        Assert.Equal(2, commits);
        Assert.Equal([0, 1, 2, 4], Ids());
        // Compared in sorted order, so the test does not depend on the order in which the effects
        // ran.
        Assert.Equal(["0", "1", "2", "4"], happened.Order());
    }

    [Fact]
    public async Task A_write_that_SQLite_undoes_whole_fails_those_that_would_have_been_committed_with_it()
    {
        var (before, undoing, after) = QueueBetweenTwo(tx =>
        {
            Keep(tx, 2);

            // As SQLite does by itself after a fault such as a full disk.
            tx.Execute("ROLLBACK");
            throw new IOException("The disk is full.");
        });

        // Its row was in the transaction that was rolled back, so it fails with the same kind of
        // error though its own work had succeeded. The write after it gets a new transaction and
        // is kept.
        await Assert.ThrowsAsync<IOException>(() => before);
        await Assert.ThrowsAsync<IOException>(() => undoing);
        Assert.Equal(3, await after);
        Assert.Equal([0, 3], Ids());
        Assert.Equal(["0", "3"], happened.Order());
    }

    [Fact]
    public async Task A_failed_write_whose_rollbacks_fail_is_never_committed_and_the_writer_begins_anew()
    {
        var (before, failing, after) = QueueBetweenTwo(tx =>
        {
            Keep(tx, 2);
            // Refusing the savepoint leaves only a rollback of the whole transaction, and the
            // first attempt at that is refused as well.
            Refuse(savepoints: true, rollbacks: 1);
            throw new InvalidOperationException();
        });

        // The one before shared the transaction that had to be rolled back whole, and fails with the write that failed.
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        await Assert.ThrowsAsync<InvalidOperationException>(() => before);
        Assert.Equal(3, await after);
        // Savepoint rollbacks are still refused at this point, so the connection is put back to
        // normal before the final read.
        Refuse(savepoints: false, rollbacks: 0);
        Assert.Equal([0, 3], Ids());
        Assert.Equal(["0", "3"], happened.Order());
    }

    [Fact]
    public void A_rollback_that_fails_leaves_no_transaction_open_for_the_next_write()
    {
        Assert.Throws<InvalidOperationException>(() => writer.Write<long>(tx =>
        {
            Keep(tx, 1);
            // Two refusals: one for this write's own rollback and one for the attempt made when
            // the next write comes. From the third on, rollbacks work again.
            Refuse(savepoints: false, rollbacks: 2);
            throw new InvalidOperationException();
        }));

        // The second rollback fails as well, which fails only the write that waited for it.
        Assert.ThrowsAny<Exception>(() => writer.Write(tx => Keep(tx, 2)));
        Assert.Equal(3, writer.Write(tx => Keep(tx, 3)));
        Assert.Equal(4, writer.Write(tx => Keep(tx, 4)));
        Assert.Equal([3, 4], Ids());
    }

    [Fact]
    public async Task A_fault_of_the_writers_own_fails_the_writes_waiting_and_the_writer_serves_on()
    {
        Task<long> first, second;
        using (Hold())
        {
            first = Queue(tx => Keep(tx, 1));
            second = Queue(tx => Keep(tx, 2));
            // Set while the holder still keeps the writer busy, so the two queued writes are the
            // ones that meet the broken clock.
            clock.Fail = true;
        }

        var failure = await Assert.ThrowsAsync<TimeoutException>(() => first);
        // The clock throws one stored exception, so the same instance in both tasks shows that
        // each received it unwrapped.
        Assert.Same(failure, await Assert.ThrowsAsync<TimeoutException>(() => second));
        clock.Fail = false;
        Assert.Equal(3, writer.Write(tx => Keep(tx, 3)));
        Assert.Equal([0, 3], Ids());
        // The waiting callers were given the fault, so it is not reported a second time as
        // unexpected.
        Assert.Empty(unexpected);
    }

    [Fact]
    public void A_fault_after_the_commit_keeps_the_writes_made_and_is_reported()
    {
        // Count is called once the commit is made, so its exception can no longer undo the row.
        // The caller gets its answer and the fault goes to the unexpected list.
        failCount = true;
        Assert.Equal(1, writer.Write(tx => Keep(tx, 1)));
        failCount = false;

        Assert.IsType<TimeoutException>(Assert.Single(unexpected));
        Assert.Equal(2, writer.Write(tx => Keep(tx, 2)));
        Assert.Equal([1, 2], Ids());
        Assert.Equal(["1", "2"], happened.Order());
    }

    /// <summary>
    /// Makes SQLite refuse, from now on, to roll back to a savepoint, and to roll back a transaction so many times, as a
    /// failing disk might. Setting the check makes every compiled statement check again.
    /// </summary>
    void Refuse(bool savepoints, int rollbacks)
    {
        // The callback captures the rollbacks parameter and counts it down across calls. A later
        // call to Refuse replaces the callback and its count. Beginning, committing and releasing
        // savepoints pass, as only the ROLLBACK operations are matched.
        SQLitePCL.raw.sqlite3_set_authorizer(connection.Handle, (_, action, first, _, _, _) =>
        {
            if (action == SQLitePCL.raw.SQLITE_SAVEPOINT && first == "ROLLBACK" && savepoints)
                return SQLitePCL.raw.SQLITE_DENY;
            if (action == SQLitePCL.raw.SQLITE_TRANSACTION && first == "ROLLBACK" && rollbacks > 0)
            {
                rollbacks--;
                return SQLitePCL.raw.SQLITE_DENY;
            }

            return SQLitePCL.raw.SQLITE_OK;
        }, null);
    }

    void Count(int _)
    {
        // Throws before counting, so a commit whose callback failed is not in commits.
        if (failCount)
            throw new TimeoutException();
        commits++;
    }

    bool failCount;

    /// <summary>Keeps the writer busy until disposed, so that the writes queued meanwhile wait together.</summary>
    IDisposable Hold()
    {
        // The first event tells that the holding write has begun, the second lets it finish.
        var (held, released) = (new ManualResetEventSlim(), new ManualResetEventSlim());
        var holding = Task.Factory.StartNew(
            () => writer.Write(tx =>
            {
                held.Set();
                released.Wait();
                return Keep(tx, 0);
            }),
            TaskCreationOptions.LongRunning);
        // Without this wait, a queued write could reach the writer before the holder does.
        held.Wait();
        return new Release(() =>
        {
            released.Set();
            // Waits for the holder's commit and passes on its exception, if it had one, so row 0
            // is settled when the using block ends.
            holding.GetAwaiter().GetResult();
        });
    }

    /// <summary>Starts a write on a thread of its own, and returns once it waits in line behind those before it.</summary>
    /// <summary>Queues the work between two writes that keep rows 1 and 3, all three to be committed together.</summary>
    (Task<long> Before, Task<long> Middle, Task<long> After) QueueBetweenTwo(Func<Transaction, long> middle)
    {
        // All three are queued before the block ends and lets the holder go, so none can start
        // early.
        using (Hold())
            return (Queue(tx => Keep(tx, 1)), Queue(middle), Queue(tx => Keep(tx, 3)));
    }

    Task<long> Queue(Func<Transaction, long> work)
    {
        // Read before the write starts, so that a rise shows it has joined the line. Call this
        // only under Hold: on a free writer the write could come and go unseen, and the wait below
        // has no time limit.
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
            // Tests using this list write from several threads, hence the lock.
            lock (happened)
                happened.Add($"{id}");
        });
        return id;
    }

    /// <summary>The time of day, which throws while told to, as a broken clock would.</summary>
    sealed class FlakyClock : TimeProvider
    {
        readonly TimeoutException failure = new();

        /// <summary>
        /// Set by the test's thread and read on the threads that write, so it must be volatile.
        /// </summary>
        public volatile bool Fail;

        public override DateTimeOffset GetUtcNow() => Fail ? throw failure : base.GetUtcNow();
    }

    sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }

    /// <summary>
    /// Reads through the writer itself, so it takes its turn behind open writes and counts as a
    /// commit.
    /// </summary>
    List<long> Ids() => writer.Write(tx => tx.Rows<long>("SELECT id FROM notes ORDER BY id"));
}
