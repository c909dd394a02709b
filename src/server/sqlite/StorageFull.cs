using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>Tells a write that failed for want of disk space from other faults, which have a cause worth reading.</summary>
public static class StorageFull
{
    /// <summary>What the player is told, as a text of the game's own.</summary>
    public const string Message = "SRV-StorageFull";

    const int SqliteFull = 13;
    const int PrimaryCodeMask = 0xFF;

    // An input-output failure carries the system's own error number: ENOSPC on Unix, ERROR_DISK_FULL and
    // ERROR_HANDLE_DISK_FULL on Windows.
    const int NoSpaceOnUnix = 28;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    public static bool Is(Exception error) => error switch
    {
        SqliteException sqlite => (sqlite.SqliteErrorCode & PrimaryCodeMask) == SqliteFull,
        IOException io when io.HResult is NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows => true,
        _ => error.InnerException is { } inner && Is(inner),
    };
}
