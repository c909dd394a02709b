using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// A statement compiled once on its connection, whose values are bound to SQLite itself. A match reads and writes a few
/// dozen of each player's values one at a time; through the layers above, each of those allocated some two kilobytes of
/// parameters, binders, readers and records, and a busy relay paid for them in collections. One use allocates only the
/// text that it reads, and the bytes of a value longer than <see cref="StackTextBytes"/> that it writes. One thread at a
/// time uses it, as with its connection.
/// </summary>
sealed class BareStatement : IDisposable
{
    /// <summary>As long as a fresh command waits for a lock, in all.</summary>
    static readonly TimeSpan LockTimeout = TimeSpan.FromSeconds(30);

    static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(10);

    /// <summary>Values at most this long are encoded on the stack, and longer ones in a buffer of their own.</summary>
    const int StackTextBytes = 512;

    readonly SqliteConnection connection;
    readonly sqlite3_stmt statement;

    public BareStatement(SqliteConnection connection, string sql)
    {
        this.connection = connection;
        Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out statement));
    }

    /// <summary>The statement, with the values of its last use cleared away.</summary>
    public BareStatement Ready()
    {
        Clear();
        return this;
    }

    public BareStatement Bind(int index, long value)
    {
        Check(raw.sqlite3_bind_int64(statement, index, value));
        return this;
    }

    public BareStatement Bind(int index, string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        var buffer = length <= StackTextBytes ? stackalloc byte[length] : new byte[length];
        Encoding.UTF8.GetBytes(value, buffer);

        // SQLite copies the text before this returns, so the buffer may go with this frame.
        Check(raw.sqlite3_bind_text(statement, index, buffer));
        return this;
    }

    public BareStatement Bind(int index, ReadOnlySpan<byte> value)
    {
        // As with text, SQLite copies the bytes before this returns.
        Check(raw.sqlite3_bind_blob(statement, index, value));
        return this;
    }

    /// <summary>The first column of the first row as text, or null when there is no row or its value is null.</summary>
    public string? FirstText()
    {
        try
        {
            if (Step() != raw.SQLITE_ROW || raw.sqlite3_column_type(statement, 0) == raw.SQLITE_NULL)
                return null;
            return raw.sqlite3_column_text(statement, 0).utf8_to_string();
        }
        finally
        {
            Clear();
        }
    }

    /// <summary>The first row as the caller reads it from its columns, or the default when there is none.</summary>
    public T? First<T>(Func<BareStatement, T> read)
    {
        try
        {
            return Step() == raw.SQLITE_ROW ? read(this) : default;
        }
        finally
        {
            Clear();
        }
    }

    /// <summary>A column of the row that <see cref="First{T}"/> reads, as a whole number; 0 for null.</summary>
    public long Number(int column) => raw.sqlite3_column_int64(statement, column);

    /// <summary>A column of the row that <see cref="First{T}"/> reads, as text; null for null.</summary>
    public string? Text(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL
        ? null
        : raw.sqlite3_column_text(statement, column).utf8_to_string();

    /// <summary>A column of the row that <see cref="First{T}"/> reads, as bytes; null for null.</summary>
    public byte[]? Bytes(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL
        ? null
        : raw.sqlite3_column_blob(statement, column).ToArray();

    /// <summary>The first column of the first row as a whole number, or null when there is no row or its value is null.</summary>
    public long? FirstNumber()
    {
        try
        {
            if (Step() != raw.SQLITE_ROW || raw.sqlite3_column_type(statement, 0) == raw.SQLITE_NULL)
                return null;
            return raw.sqlite3_column_int64(statement, 0);
        }
        finally
        {
            Clear();
        }
    }

    /// <summary>Runs a statement that returns no rows, and gives the rows that it changed.</summary>
    public int Run()
    {
        try
        {
            Step();
            return raw.sqlite3_changes(connection.Handle);
        }
        finally
        {
            Clear();
        }
    }

    /// <summary>
    /// Whether a step of the last use is still held. A use ends by resetting it: a read left at its row would keep its
    /// snapshot of the file, and the log could not be checkpointed past it.
    /// </summary>
    internal bool IsStepping => raw.sqlite3_stmt_busy(statement) != 0;

    public void Dispose() => statement.Dispose();

    /// <summary>Takes one step, waiting out a lock as a command would; throws what SQLite reports.</summary>
    int Step()
    {
        var began = Stopwatch.GetTimestamp();
        while (true)
        {
            var result = raw.sqlite3_step(statement);
            if (result is raw.SQLITE_ROW or raw.SQLITE_DONE)
                return result;
            if (result is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED) || Stopwatch.GetElapsedTime(began) > LockTimeout)
                SqliteException.ThrowExceptionForRC(result, connection.Handle);

            raw.sqlite3_reset(statement);
            Thread.Sleep(LockRetry);
        }
    }

    /// <summary>Readies the statement for its next use, which binds all of its values anew.</summary>
    void Clear()
    {
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
    }

    void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }
}
