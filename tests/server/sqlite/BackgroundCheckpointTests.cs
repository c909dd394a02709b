/*
 * Runs BackgroundCheckpoint against a real SQLite file in a temporary folder. The first test calls
 * Run directly and watches the database file grow while a writer stays open. The second feeds
 * Committed with write counts and waits on the Made event, as checkpoints run apart from the
 * caller.
 */
using Dapper;
using Flickdisc.Server.Sqlite;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests.Sqlite;

public sealed class BackgroundCheckpointTests : IDisposable
{
    const int WritesApart = 8;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");

    /// <summary>
    /// This property hides the framework's Path class inside the test, hence the full name on the
    /// right.
    /// </summary>
    string Path => System.IO.Path.Combine(folder.FullName, "notes.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_checkpoint_copies_the_log_into_the_file_beside_an_open_writer()
    {
        using var writer = Open();
        // With automatic checkpoints off, the writer leaves its rows in the log, so growth of the
        // main file can come only from the checkpoint.
        writer.Execute("PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE notes (text TEXT)");
        for (var row = 0; row < 100; row++)
            writer.Execute("INSERT INTO notes VALUES (@text)", new { text = new string('x', 3000) });
        var before = new FileInfo(Path).Length;

        using (var checkpoint = new BackgroundCheckpoint(Open, WritesApart))
            checkpoint.Run();

        // The rows hold 100 * 3000 = 300,000 characters of one byte each, so the file must grow by
        // more than that.
        Assert.True(new FileInfo(Path).Length > before + 100 * 3000);
        Assert.Equal(100, writer.ExecuteScalar<int>("SELECT count(*) FROM notes"));
    }

    [Fact]
    public void Every_so_many_writes_start_one_however_they_are_committed_and_none_runs_once_it_is_closed()
    {
        var opened = 0;
        var checkpoint = new BackgroundCheckpoint(() => { opened++; return Open(); }, WritesApart);
        using var made = new SemaphoreSlim(0);
        checkpoint.Made += () => made.Release();

        // Fifteen single writes pass the threshold of 8 once. The one after the wait makes
        // sixteen, so the seven left over must still have been counted.
        for (var commit = 0; commit < 2 * WritesApart - 1; commit++)
            checkpoint.Committed(1);

        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
        checkpoint.Committed(1);
        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
        // One commit of eight writes counts as much as eight commits of one.
        checkpoint.Committed(WritesApart);
        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
        // Three checkpoints have run by now, all on the one connection opened for them.
        Assert.Equal(1, opened);

        checkpoint.Dispose();
        checkpoint.Run();
        Assert.Equal(0, made.CurrentCount);
    }

    SqliteConnection Open()
    {
        // Without pooling, disposing the connection really closes the file, which lets the folder
        // be deleted.
        var connection = new SqliteConnection($"Data Source={Path};Pooling=false");
        connection.Open();
        return connection;
    }
}
