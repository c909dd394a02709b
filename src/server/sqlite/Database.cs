using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>The server's one SQLite file: writers take turns, readers run beside them on a snapshot.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "flickdisc.db";

    /// <summary>Writes between two checkpoints beside the writer, which copy the log back into the file.</summary>
    const int WritesPerCheckpoint = 512;

    /// <summary>
    /// A log of this many pages is checkpointed by the writer itself. That one finds most of the log copied already, but
    /// only a checkpoint that no commit overtakes lets the log start again from its beginning.
    /// </summary>
    const int CheckpointByWriterPages = 4000;

    /// <summary>
    /// Readers open at most; each holds the file, its log and its index open. Reads are short, so as many as a busy
    /// server's clients send at once seldom wait, and a flood of them opens no more files than this.
    /// </summary>
    const int MostReaders = 64;

    readonly string connectionString;
    readonly TimeProvider time;
    readonly Writer writer;
    readonly ReaderPool<PreparedConnection> readers;
    readonly BackgroundCheckpoint checkpoint;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <param name="logger">Told of a fault of the writer's own that no write was left to report to its caller.</param>
    public Database(string folder, TimeProvider time, ILogger? logger = null)
    {
        Directory.CreateDirectory(folder);
        this.time = time;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
            ForeignKeys = true,
        }.ToString();

        // With a write-ahead log at this level a commit survives the death of the process without waiting for the disk.
        // Only checkpoints wait for it, and the writer's hold up every other writer, so they are made rarer than by
        // default and most of their copying is done beside the writer.
        var connection = Open();
        try
        {
            connection.Execute(
                $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = {CheckpointByWriterPages}");
        }
        catch (SqliteException failure) when (OpenFailure.Is(failure))
        {
            connection.Dispose();
            throw OpenFailure.Explain(Path.Combine(folder, FileName), failure);
        }

        checkpoint = new BackgroundCheckpoint(Open, WritesPerCheckpoint);
        writer = new Writer(
            connection, time, checkpoint.Committed, failure => logger?.LogError(failure, "The database writer failed."));
        readers = new ReaderPool<PreparedConnection>(OpenReader, MostReaders);
        Write(CreateTables);
    }

    /// <summary>
    /// Runs the work as one transaction, committed before this returns; an exception undoes all of it. Called within such
    /// work, it becomes part of the same transaction, and an exception undoes only what it wrote itself.
    /// </summary>
    public T Write<T>(Func<Transaction, T> work) => writer.Write(work);

    /// <inheritdoc cref="Write{T}"/>
    public void Write(Action<Transaction> work) => Write(transaction =>
    {
        work(transaction);
        return true;
    });

    /// <summary>The writes waiting in line for the writer, not counting those being committed.</summary>
    public int WritesWaiting => writer.Waiting;

    /// <summary>Runs the work on one consistent, read-only view of the data; within a write, on what it has written.</summary>
    public T Read<T>(Func<Transaction, T> work)
    {
        if (writer.Joinable is { } outer)
            return work(outer);

        return readers.Read(reader =>
        {
            using var scope = reader.Inner.BeginTransaction(deferred: true);
            return work(new Transaction(reader, scope, time.GetUtcNow().ToUnixTimeSeconds()));
        });
    }

    /// <summary>
    /// Runs one statement's read past Dapper, the data provider and a transaction, for a look-up made so often that their
    /// allocations would count: a single statement reads one consistent view by itself. Within a write, it reads what the
    /// write has written.
    /// </summary>
    internal T ReadOne<T>(string sql, Func<BareStatement, T> read)
    {
        if (writer.Joinable is { } outer)
            return read(outer.Bare(sql));

        return readers.Read(reader => read(reader.Bare(sql)));
    }

    public void Dispose()
    {
        checkpoint.Dispose();
        readers.Dispose();
        writer.Dispose();
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    PreparedConnection OpenReader()
    {
        var reader = Open();
        reader.Execute("PRAGMA query_only = ON");
        return new PreparedConnection(reader);
    }

    static void CreateTables(Transaction transaction)
    {
        var assembly = typeof(Database).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".sql", StringComparison.Ordinal)))
        {
            using var schema = new StreamReader(assembly.GetManifestResourceStream(name)!);
            transaction.Execute(schema.ReadToEnd());
        }
    }
}
