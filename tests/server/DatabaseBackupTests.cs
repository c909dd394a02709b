/*
 * Checks when a damaged database is replaced by its backup and when it must be left alone. The
 * tests write a value, take a backup, put an obstacle in the way of one of the files, and then
 * look at the value and at what was set aside under a "damaged" name. Each test has a temporary
 * folder of its own.
 */
using Dapper;
using Flickdisc.Server.Sqlite;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Tests;

public sealed class DatabaseBackupTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");

    string Path => System.IO.Path.Combine(folder.FullName, Database.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("folder")]
    [InlineData("link loop")]
    public void WhatStandsInTheDatabasesPlaceIsSetAsideForTheBackup(string obstacle)
    {
        // The value 7 exists only in the backup once the file is deleted below, so reading it
        // again proves the restore.
        using (var database = Open())
            database.Execute("CREATE TABLE kept (value INTEGER); INSERT INTO kept VALUES (7)");
        DatabaseBackup.Take(folder.FullName, TimeProvider.System);
        File.Delete(Path);
        if (obstacle == "folder")
            Directory.CreateDirectory(Path);
        else
            File.CreateSymbolicLink(Path, Database.FileName);

        var report = DatabaseBackup.RestoreIfDamaged(folder.FullName, TimeProvider.System);

        Assert.EndsWith("Its backup has taken its place.", report);
        Assert.Single(folder.GetFileSystemInfos($"{Database.FileName}.damaged-*"));
        using (var database = Open())
            Assert.Equal(7, database.ExecuteScalar<int>("SELECT value FROM kept"));
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedIsLeftAsItIsAndNotReplacedByItsOlderBackup()
    {
        using (var database = Open())
            database.Execute("CREATE TABLE kept (value INTEGER); INSERT INTO kept VALUES (7)");
        DatabaseBackup.Take(folder.FullName, TimeProvider.System);
        // The backup still holds 7, so the 8 read at the end shows that the newer data was kept.
        using (var database = Open())
            database.Execute("UPDATE kept SET value = 8");

        // As a log that the system will not open for this process; the files are there, and nothing shows them damaged.
        Directory.CreateDirectory(Path + "-wal");
        var refusal = Assert.ThrowsAny<IOException>(() => DatabaseBackup.RestoreIfDamaged(folder.FullName, TimeProvider.System));
        var opening = Assert.ThrowsAny<IOException>(() => new Database(folder.FullName, TimeProvider.System));

        // Both messages have to name the file that stands in the way, so that it can be found and
        // removed.
        Assert.All([refusal.Message, opening.Message], message => Assert.Contains($"{Database.FileName}-wal", message));
        Assert.Empty(folder.GetFileSystemInfos("*.damaged-*"));
        Directory.Delete(Path + "-wal");
        using (var database = Open())
            Assert.Equal(8, database.ExecuteScalar<int>("SELECT value FROM kept"));
    }

    [Fact]
    public void AFolderInTheBackupsPlaceIsSetAsideForTheBackup()
    {
        using (var database = Open())
            database.Execute("CREATE TABLE kept (value INTEGER)");
        Directory.CreateDirectory(Path + ".backup");

        DatabaseBackup.Take(folder.FullName, TimeProvider.System);

        Assert.True(File.Exists(Path + ".backup"));
        Assert.Single(folder.GetDirectories($"{Database.FileName}.backup.damaged-*"));
        // No half-made backup may stay behind under its temporary name.
        Assert.Empty(folder.GetFiles("*.new"));
    }

    /// <summary>
    /// Returned closed; Dapper opens it for each command. Without pooling, disposing really closes
    /// the file, which the tests then delete, replace or restore.
    /// </summary>
    SqliteConnection Open() => new(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString());
}
