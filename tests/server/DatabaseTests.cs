/*
 * Tests the database wrapper on a real file in a temporary folder. One test runs the same insert
 * text through success, failure and rollback, to show that no value or state of an earlier run
 * leaks into a later one. The other watches the main file grow while the database stays open, to
 * show that the write-ahead log is copied back.
 */
using Flickdisc.Server.Sqlite;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    const string Insert = "INSERT INTO notes VALUES (@id, @text)";
    const string Select = "SELECT text FROM notes WHERE id = @id";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_statement_run_again_takes_its_new_values_after_runs_that_failed_or_were_undone()
    {
        using var database = new Database(folder.FullName, TimeProvider.System);
        database.Write(tx => tx.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT)"));

        database.Write(tx => tx.Execute(Insert, new { id = 1, text = "first" }));
        // Breaks the primary key, so the run fails inside SQLite; the next one fails in the
        // caller's code after the insert has worked.
        Assert.Throws<SqliteException>(() => database.Write(tx => tx.Execute(Insert, new { id = 1, text = "again" })));
        Assert.Throws<InvalidOperationException>(() => database.Write(tx =>
        {
            tx.Execute(Insert, new { id = 2, text = "undone" });
            throw new InvalidOperationException();
        }));
        // A null after texts: a value left over from an earlier run would show up in this row.
        database.Write(tx => tx.Execute(Insert, new { id = 3, text = (string?)null }));
        var written = database.Write(tx =>
        {
            tx.Execute(Insert, new { id = 4, text = "fourth" });
            // Reads the row within the transaction that wrote it, before the commit.
            return (tx.First<string>(Select, new { id = 4 }), tx.First<string>(Select, new { id = 1 }));
        });

        Assert.Equal(("fourth", "first"), written);
        Assert.Equal(
            ["first", null, null, "fourth"],
            Enumerable.Range(1, 4).Select(id => database.Read(tx => tx.First<string>(Select, new { id }))));
        // Above, a missing row and a null text both read as null; the ids tell them apart, as 2
        // was undone and 3 exists.
        Assert.Equal([1, 3, 4], database.Read(tx => tx.Rows<int>("SELECT id FROM notes ORDER BY id")));
    }

    [Fact]
    public async Task The_log_is_copied_back_into_the_file_while_the_writer_goes_on()
    {
        using var database = new Database(folder.FullName, TimeProvider.System);
        var file = new FileInfo(Path.Combine(folder.FullName, Database.FileName));
        var before = file.Length;

        // Each commit dirties a page of its own, far fewer than the writer would ever checkpoint by itself.
        database.Write(tx => tx.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT)"));
        for (var id = 0; id < 600; id++)
            database.Write(tx => tx.Execute(Insert, new { id, text = new string('x', 3000) }));

        // About a third of the 600 pages, or 819200 bytes, is proof enough of a copy.
        var copied = before + 200 * 4096;
        // Waits ten seconds at most. FileInfo keeps the length it has read, hence the Refresh.
        for (var waited = 0; waited < 100 && file.Length < copied; waited++)
        {
            await Task.Delay(100);
            file.Refresh();
        }

        Assert.True(file.Length >= copied, $"The file stayed at {file.Length} bytes.");
    }
}
