using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>Tells a write that failed for want of disk space from other faults, which have a cause worth reading.</summary>
public static class StorageFull
{
    /// <summary>What the player is told, as a text of the game's own.</summary>
    public const string Message = "SRV-StorageFull";

    const int SqliteFull = 13;
    const int SqliteInputOutput = 10;
    const int PrimaryCodeMask = 0xFF;

    /// <summary>Less room than this, and a failed read or write of the database is put down to the full disk.</summary>
    public const long LeastRoom = 1 << 20;

    // An input-output failure carries the system's own error number: ENOSPC on Unix, ERROR_DISK_FULL and
    // ERROR_HANDLE_DISK_FULL on Windows.
    const int NoSpaceOnUnix = 28;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <param name="room">The bytes free where the database lives; SQLite reports a full disk as an input-output failure
    /// when it meets it in its journal or its memory map.</param>
    public static bool Is(Exception error, long room = long.MaxValue) => error switch
    {
        SqliteException sqlite => (sqlite.SqliteErrorCode & PrimaryCodeMask) switch
        {
            SqliteFull => true,
            SqliteInputOutput => room < LeastRoom,
            _ => false,
        },
        IOException io when io.HResult is NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows => true,
        _ => error.InnerException is { } inner && Is(inner, room),
    };

    /// <summary>The bytes that the folder's disk has free for this user; unknown counts as plenty.</summary>
    public static long RoomIn(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
