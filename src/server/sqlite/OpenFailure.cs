using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// A database whose files are there but that SQLite cannot open, as when the system refuses one of them for want of
/// permission. That proves no damage, so the files are left as they are, and whoever runs the server is told why.
/// </summary>
public static class OpenFailure
{
    const int CantOpen = 14;
    const int PrimaryCodeMask = 0xFF;

    static readonly string[] Suffixes = ["", "-wal", "-shm"];

    public static bool Is(SqliteException failure) => (failure.SqliteErrorCode & PrimaryCodeMask) == CantOpen;

    /// <summary>Says which of the database's files cannot be opened, and the system's reason.</summary>
    public static IOException Explain(string path, SqliteException failure) => new(
        $"The database {path} cannot be opened, and has been left as it is: {ReasonFor(path) ?? failure.Message}", failure);

    static string? ReasonFor(string path)
    {
        foreach (var file in Suffixes.Select(suffix => path + suffix).Where(Path.Exists))
        {
            try
            {
                using var _ = File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                return refused.Message;
            }
        }

        return null;
    }
}
