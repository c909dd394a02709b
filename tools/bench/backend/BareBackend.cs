/*
 * Serves one write route and one read route over HTTP from a SQLite file in a temporary folder, as
 * a yardstick for the real backend. The constructor creates the table, prepares the single insert
 * and starts listening before BaseUri is set. Writes take turns on one shared connection and
 * command, while each read opens a connection of its own. Dispose stops the web host before it
 * closes the database and deletes the folder.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Flickdisc.Bench.Backend;

/// <summary>
/// The least backend of the same stack: each POST stores its body under its request id in one transaction on one writing
/// connection, and each GET reads one row, on a SQLite file with a write-ahead log, and both answer in an envelope.
/// </summary>
sealed class BareBackend : IDisposable
{
    /// <summary>
    /// Starts with the very bytes that BenchServer.Send looks for; any other start would make each
    /// request count as failed.
    /// </summary>
    static readonly byte[] Answer = """{"status":200,"data":null,"message":""}"""u8.ToArray();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-bare-");
    readonly Lock writing = new();
    readonly SqliteConnection writer;
    readonly SqliteCommand insert;
    readonly string readers;
    readonly WebApplication app;

    public BareBackend()
    {
        var file = Path.Combine(folder.FullName, "bare.db");
        writer = new SqliteConnection($"Data Source={file};Pooling=False");
        writer.Open();
        // With a write-ahead log, readers go on while a write is being committed.
        Run(writer, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;"
            + "CREATE TABLE requests (id TEXT PRIMARY KEY, body TEXT NOT NULL) WITHOUT ROWID");
        insert = writer.CreateCommand();
        insert.CommandText = "INSERT INTO requests VALUES ($id, $body)";
        insert.Parameters.Add("$id", SqliteType.Text);
        insert.Parameters.Add("$body", SqliteType.Text);
        insert.Prepare();
        readers = $"Data Source={file};Mode=ReadOnly";

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        app = builder.Build();
        app.MapPost("/write", Write);
        app.MapGet("/read", Read);
        app.Start();
        // Port 0 lets the system pick a free port, so the address is known only after the start.
        BaseUri = new Uri(app.Urls.First());
    }

    public Uri BaseUri { get; }

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        insert.Dispose();
        writer.Dispose();
        // The read connections are pooled and keep the file open after they are disposed, which
        // can stop the folder from being deleted.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    async Task Write(HttpContext http)
    {
        using var body = new StreamReader(http.Request.Body, Encoding.UTF8);
        var text = await body.ReadToEndAsync();
        // The body is read before the lock is taken, since an await cannot stand inside it and a
        // slow sender would hold up the other writes. The lock guards the parameters as well as
        // the connection.
        lock (writing)
        {
            using var transaction = writer.BeginTransaction();
            insert.Transaction = transaction;
            // This is the primary key, so a repeated id makes the insert throw, and the
            // transaction is rolled back when disposed.
            insert.Parameters[0].Value = http.Request.Headers["UniqueIdentify"].ToString();
            insert.Parameters[1].Value = text;
            insert.ExecuteNonQuery();
            transaction.Commit();
        }

        await http.Response.Body.WriteAsync(Answer);
    }

    async Task Read(HttpContext http)
    {
        // The block ends before the answer is written, so the connection is back in the pool by
        // then.
        using (var reader = new SqliteConnection(readers))
        {
            reader.Open();
            using var select = reader.CreateCommand();
            select.CommandText = "SELECT body FROM requests LIMIT 1";
            select.ExecuteScalar();
        }

        await http.Response.Body.WriteAsync(Answer);
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
