using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>One unit of work on the <see cref="Database"/>; each feature's store is reached as an extension of it.</summary>
public sealed class Transaction
{
    readonly PreparedConnection connection;
    readonly SqliteTransaction scope;
    Action? afterCommit;

    internal Transaction(PreparedConnection connection, SqliteTransaction scope, long now)
    {
        this.connection = connection;
        this.scope = scope;
        Now = now;
    }

    /// <summary>The Unix second at which the transaction began.</summary>
    public long Now { get; }

    /// <summary>Runs a statement and returns the number of rows that it changed.</summary>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values, scope);

    /// <summary>Runs a statement without values, such as one of the writer's own, past Dapper's reading of values.</summary>
    internal void Run(string sql)
    {
        var command = connection.For(sql);
        command.Transaction = scope;
        command.ExecuteNonQuery();
        command.Transaction = null;
    }

    /// <summary>A statement that runs past Dapper and the data provider, for the few that a match runs by the dozen.</summary>
    internal BareStatement Bare(string sql) => connection.Bare(sql);

    /// <summary>The first row as a value, a tuple or a class with settable members; the default when there is none.</summary>
    public T? First<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values, scope);

    public List<T> Rows<T>(string sql, object? values = null) => connection.Query<T>(sql, values, scope).AsList();

    /// <summary>Defers an effect outside the database, such as a push, until the changes are safely stored.</summary>
    public void AfterCommit(Action effect) => afterCommit += effect;

    /// <summary>The effects deferred so far, which a nested write that is undone puts back as they were.</summary>
    internal Action? Effects
    {
        get => afterCommit;
        set => afterCommit = value;
    }

    /// <summary>False once SQLite has undone the transaction by itself, as it does after some faults.</summary>
    internal bool IsOpen => SQLitePCL.raw.sqlite3_get_autocommit(connection.Inner.Handle) == 0;

    internal void RunAfterCommit() => afterCommit?.Invoke();
}
