using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>The last sound copy of a database that has no operator to look after it, kept beside it.</summary>
public static class DatabaseBackup
{
    public const string FileName = Database.FileName + ".backup";

    const int ReadOnly = 8;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    static readonly string[] FilesOfADatabase = ["", "-wal", "-shm"];

    enum Condition
    {
        Sound,
        ReadOnly,
        Damaged,
        Unopenable,
    }

    /// <summary>Replaces the backup with the database as it stands, unless that is damaged.</summary>
    public static void Take(string folder, TimeProvider time)
    {
        var (path, backup) = PathsIn(folder);
        if (!IsSound(path))
            return;

        var draft = backup + ".new";
        File.Delete(draft);
        try
        {
            using (var database = Open(path))
                database.Execute("VACUUM INTO @draft", new { draft });
            if (Directory.Exists(backup))
                Move(backup, $"{backup}.damaged-{time.GetUtcNow().ToUnixTimeMilliseconds()}");
            File.Move(draft, backup, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Sets a database that cannot be used aside, puts a copy in its place and tells so; null if nothing was wrong. A
    /// damaged one, or anything else in its place, gives way to the backup; a sound one that cannot be written, to a copy
    /// of itself that can. One that the system will not open is no proof of damage, and may well be newer than its
    /// backup: it is left as it is, and the <see cref="IOException"/> says why.
    /// </summary>
    public static string? RestoreIfDamaged(string folder, TimeProvider time)
    {
        var (path, backup) = PathsIn(folder);
        if (!IsThere(path))
            return null;

        var condition = Check(path, out var refusal);
        if (condition == Condition.Sound)
            return null;
        if (condition == Condition.Unopenable)
            throw OpenFailure.Explain(path, refusal!);

        var aside = $"{path}.damaged-{time.GetUtcNow().ToUnixTimeMilliseconds()}";
        foreach (var suffix in FilesOfADatabase.Where(suffix => IsThere(path + suffix)))
            Move(path + suffix, aside + suffix);

        if (condition == Condition.ReadOnly)
        {
            // The log may hold the latest commits, which the file alone would lose.
            foreach (var suffix in FilesOfADatabase.Where(suffix => suffix != "-shm" && File.Exists(aside + suffix)))
                CopyWritable(aside + suffix, path + suffix);
            return $"The database could not be written and has been set aside as {aside}. A copy has taken its place.";
        }

        var report = $"The database was damaged and has been set aside as {aside}.";
        if (!IsSound(backup))
            return $"{report} There is no backup, so it starts empty.";

        CopyWritable(backup, path);
        return $"{report} Its backup has taken its place.";
    }

    static (string Database, string Backup) PathsIn(string folder) =>
        (Path.Combine(folder, Database.FileName), Path.Combine(folder, FileName));

    static bool IsSound(string path) => Check(path, out _) == Condition.Sound;

    // A file that has been cut down to nothing passes SQLite's own check, as a database without tables.
    static Condition Check(string path, out SqliteException? refusal)
    {
        refusal = null;
        if (!File.Exists(path) || LeadsNowhere(path))
            return Condition.Damaged;

        try
        {
            using var database = Open(path);
            database.Open();
            if (database.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok"
                || !database.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM sqlite_schema)"))
                return Condition.Damaged;

            // SQLite opens a file that it may not write for reading alone, and fails only at the first write.
            return SQLitePCL.raw.sqlite3_db_readonly(database.Handle, "main") == 1 ? Condition.ReadOnly : Condition.Sound;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return Condition.Damaged;
        }
        catch (SqliteException failure) when (OpenFailure.Is(failure))
        {
            refusal = failure;
            return Condition.Unopenable;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is ReadOnly)
        {
            return Condition.ReadOnly;
        }
    }

    /// <summary>A link that leads to nothing, or round in a loop, stands in the place of a file that is not there.</summary>
    static bool LeadsNowhere(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return false;

        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Whether anything stands at the path, a folder or a link that leads nowhere included.</summary>
    static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static void Move(string from, string to)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
        {
            Directory.Move(from, to);
            return;
        }

        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A move that the system refused may have been tried again as a copy, which must not stay beside the original.
            if (Path.Exists(from))
                File.Delete(to);
            throw new IOException($"{from} cannot be used, nor moved aside: {failure.Message}", failure);
        }
    }

    static SqliteConnection Open(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());

    static void CopyWritable(string from, string to)
    {
        File.Copy(from, to);
        if (OperatingSystem.IsWindows())
            File.SetAttributes(to, FileAttributes.Normal);
        else
            File.SetUnixFileMode(to, File.GetUnixFileMode(to) | UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
