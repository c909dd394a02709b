using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// A connection that prepares each statement once and runs it again with new values. SQLite spends more on compiling a
/// short statement than on running it, and the writer runs the same few statements over and over while every other
/// writer waits. One thread at a time uses it, as with the connection itself. Statements keep their text as written:
/// Dapper's expansion of a list into <c>IN</c> values would lose its values here, and fail for want of them.
/// </summary>
sealed class PreparedConnection(SqliteConnection connection) : DbConnection
{
    /// <summary>More distinct statements than the server has; past it, statements are compiled for each use.</summary>
    const int MostKept = 512;

    readonly Dictionary<string, SqliteCommand> prepared = new(StringComparer.Ordinal);
    readonly Dictionary<string, BareStatement> bare = new(StringComparer.Ordinal);

    public SqliteConnection Inner => connection;

    /// <summary>The compiled statement for the text, with its values of the last use cleared away.</summary>
    internal SqliteCommand For(string sql)
    {
        if (prepared.TryGetValue(sql, out var command))
        {
            command.Parameters.Clear();
            return command;
        }

        command = connection.CreateCommand();
        command.CommandText = sql;
        if (prepared.Count < MostKept)
            prepared[sql] = command;
        return command;
    }

    /// <summary>The statement for the text, compiled on its first use and kept, with its values of the last use cleared away.</summary>
    internal BareStatement Bare(string sql)
    {
        if (!bare.TryGetValue(sql, out var statement))
            bare[sql] = statement = new BareStatement(connection, sql);
        return statement.Ready();
    }

    internal bool Keeps(SqliteCommand command) => prepared.TryGetValue(command.CommandText, out var kept) && kept == command;

    [AllowNull]
    public override string ConnectionString
    {
        get => connection.ConnectionString;
        set => connection.ConnectionString = value;
    }

    public override string Database => connection.Database;

    public override string DataSource => connection.DataSource;

    public override string ServerVersion => connection.ServerVersion;

    public override ConnectionState State => connection.State;

    public override void ChangeDatabase(string databaseName) => connection.ChangeDatabase(databaseName);

    public override void Open() => connection.Open();

    public override void Close() => connection.Close();

    protected override DbTransaction BeginDbTransaction(IsolationLevel isolationLevel) =>
        connection.BeginTransaction(isolationLevel);

    protected override DbCommand CreateDbCommand() => new Statement(this);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            prepared.Clear();
            foreach (var statement in bare.Values)
                statement.Dispose();
            bare.Clear();
            connection.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Seconds that a statement waits for a lock, as a fresh command's.</summary>
    const int DefaultTimeout = 30;

    /// <summary>One use of a compiled statement; letting it go keeps the statement for the next use.</summary>
    sealed class Statement(PreparedConnection owner) : DbCommand
    {
        SqliteCommand? command;
        DbTransaction? transaction;
        int timeout = DefaultTimeout;

        SqliteCommand Command => command ?? throw new InvalidOperationException("The statement has no text yet.");

        [AllowNull]
        public override string CommandText
        {
            get => command?.CommandText ?? "";
            set
            {
                command = owner.For(value ?? "");
                command.Transaction = transaction as SqliteTransaction;
                command.CommandTimeout = timeout;
            }
        }

        public override int CommandTimeout
        {
            get => timeout;
            set
            {
                timeout = value;
                if (command is not null)
                    command.CommandTimeout = value;
            }
        }

        public override CommandType CommandType
        {
            get => CommandType.Text;
            set
            {
                if (value != CommandType.Text)
                    throw new NotSupportedException("Only statements in text are run.");
            }
        }

        public override bool DesignTimeVisible { get; set; }

        public override UpdateRowSource UpdatedRowSource { get; set; }

        protected override DbConnection? DbConnection
        {
            get => owner;
            set => throw new NotSupportedException("A statement stays on its connection.");
        }

        protected override DbParameterCollection DbParameterCollection => Command.Parameters;

        protected override DbTransaction? DbTransaction
        {
            get => transaction;
            set
            {
                transaction = value;
                if (command is not null)
                    command.Transaction = value as SqliteTransaction;
            }
        }

        public override void Cancel() => command?.Cancel();

        public override int ExecuteNonQuery() => Command.ExecuteNonQuery();

        public override object? ExecuteScalar() => Command.ExecuteScalar();

        public override void Prepare() => Command.Prepare();

        protected override DbParameter CreateDbParameter() => new SqliteParameter();

        protected override DbDataReader ExecuteDbDataReader(CommandBehavior behavior) =>
            Command.ExecuteReader(behavior & ~CommandBehavior.CloseConnection);

        protected override void Dispose(bool disposing)
        {
            if (disposing && command is not null)
            {
                command.Transaction = null;
                if (!owner.Keeps(command))
                    command.Dispose();
                command = null;
            }

            base.Dispose(disposing);
        }
    }
}
