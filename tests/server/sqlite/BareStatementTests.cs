/*
 * Exercises statements obtained from a transaction's Bare method: how they bind and read text, and
 * how they can be used again. The constructor creates a notes table in a database of its own
 * folder, and each test does its work in one write whose results are checked after the commit.
 */
using Flickdisc.Server.Sqlite;

namespace Flickdisc.Server.Tests.Sqlite;

public sealed class BareStatementTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-bare-");
    readonly Database database;

    public BareStatementTests()
    {
        database = new Database(folder.FullName, TimeProvider.System);
        database.Write(tx => tx.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT, number INTEGER)"));
    }

    /// <summary>
    /// The database is closed before its folder goes, as open files can block the deletion.
    /// </summary>
    public void Dispose()
    {
        database.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("شب بخیر, \"friend\"")]
    [InlineData(null)]
    public void A_text_is_bound_and_read_back_as_it_was_and_a_missing_one_reads_as_null(string? text)
    {
        var (read, changed) = database.Write(tx =>
        {
            // A null text inserts nothing, so the read below finds no row and must give null with
            // 0 changes. The empty string is inserted and must come back empty, not null.
            var changed = text is null ? 0 : tx.Bare("INSERT INTO notes VALUES (1, ?1, 7)").Bind(1, text).Run();
            return (tx.Bare("SELECT text FROM notes WHERE id = ?1").Bind(1, 1).FirstText(), changed);
        });

        Assert.Equal((text, text is null ? 0 : 1), (read, changed));
    }

    [Fact]
    public void A_statement_ends_each_use_reset_even_when_it_fails_and_serves_its_next_use()
    {
        const string Insert = "INSERT INTO notes VALUES (?1, 'a', ?2)";
        var (failure, sum, stepping) = database.Write(tx =>
        {
            tx.Bare(Insert).Bind(1, 1).Bind(2, 5).Run();
            // The repeated id breaks the primary key. The exception is caught inside the write, so
            // the transaction goes on and the same SQL can be run again.
            var failure = Record.Exception(() => tx.Bare(Insert).Bind(1, 1).Bind(2, 6).Run());
            tx.Bare(Insert).Bind(1, 2).Bind(2, 8).Run();

            // A read stopped at its first row of two, which the step after it would have gone on to.
            var reading = tx.Bare("SELECT text FROM notes ORDER BY id");
            reading.FirstText();
            var summing = tx.Bare("SELECT sum(number) FROM notes");
            var sum = summing.FirstNumber();
            // Neither read ran to its end by itself, so a statement still stepping here would mean
            // it had not been reset.
            return (failure, sum, reading.IsStepping || summing.IsStepping);
        });

        Assert.IsType<Microsoft.Data.Sqlite.SqliteException>(failure);
        // Only the rows with 5 and 8 were kept, which makes 13. The refused 6 must not be in the
        // sum.
        Assert.Equal((13L, false), (sum, stepping));
    }
}
