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
        writer = new Writer(connection, TimeProvider.System, () => commits++);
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

    List<long> Ids() => writer.Write(tx => tx.Rows<long>("SELECT id FROM notes ORDER BY id"));
}
