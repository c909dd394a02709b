using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>The last sound copy of a database that has no operator to look after it, kept beside it.</summary>
public static class DatabaseBackup
{
    public const string FileName = Database.FileName + ".backup";

    const int Corrupt = 11;
    const int NotADatabase = 26;

    static readonly string[] FilesOfADatabase = ["", "-wal", "-shm"];

    /// <summary>Replaces the backup with the database as it stands, unless that is damaged.</summary>
    public static void Take(string folder)
    {
        var (path, backup) = PathsIn(folder);
        if (!IsSound(path))
            return;

        var draft = backup + ".new";
        File.Delete(draft);
        using (var database = Open(path))
            database.Execute("VACUUM INTO @draft", new { draft });
        File.Move(draft, backup, overwrite: true);
    }

    /// <summary>Sets a damaged database aside, puts the backup in its place and tells so; null if nothing was wrong.</summary>
    public static string? RestoreIfDamaged(string folder, TimeProvider time)
    {
        var (path, backup) = PathsIn(folder);
        if (!File.Exists(path) || IsSound(path))
            return null;

        var aside = $"{path}.damaged-{time.GetUtcNow().ToUnixTimeMilliseconds()}";
        foreach (var suffix in FilesOfADatabase.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);

        var report = $"The database was damaged and has been set aside as {aside}.";
        if (!IsSound(backup))
            return $"{report} There is no backup, so it starts empty.";

        File.Copy(backup, path);
        return $"{report} Its backup has taken its place.";
    }

    static (string Database, string Backup) PathsIn(string folder) =>
        (Path.Combine(folder, Database.FileName), Path.Combine(folder, FileName));

    // A file that has been cut down to nothing passes SQLite's own check, as a database without tables.
    static bool IsSound(string path)
    {
        if (!File.Exists(path))
            return false;

        try
        {
            using var database = Open(path);
            return database.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok"
                && database.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM sqlite_schema)");
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }

    static SqliteConnection Open(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
}
