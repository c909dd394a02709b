using System.Reflection;

namespace Flickdisc.Server;

/// <summary>
/// Keeps a data folder to one process: a lock file held open and shared with nobody, which the system lets go of however
/// the process ends, and beside it a note of who holds it, for whoever is turned away.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";
    public const string NoteName = "in-use.txt";

    // What opening a file that another process holds fails with: a sharing or lock violation on Windows, and elsewhere the
    // EWOULDBLOCK of the advisory lock by which the runtime shares files.
    const int SharingViolation = 32;
    const int LockViolation = 33;
    const int WouldBlock = 11;
    const int LongestNote = 200;

    readonly FileStream held;

    FolderLock(FileStream held) => this.held = held;

    /// <summary>
    /// Takes the folder, creating it when missing, and proves that it can be written. A folder that another process holds
    /// throws a <see cref="FolderInUseException"/>, having changed nothing in it; one that cannot be written throws the
    /// system's <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        FileStream held;
        try
        {
            held = Open(path);
        }
        catch (IOException failure) when (IsHeld(failure))
        {
            throw new FolderInUseException(folder, Holder(folder));
        }

        try
        {
            // Written as the settings are, by a draft that replaces the note, so that a folder in which they could not be
            // saved fails here, at the start, rather than when the player's progress is lost.
            var note = Path.Combine(folder, NoteName);
            var draft = note + ".new";
            ClearWay(note);
            File.WriteAllText(draft, FolderHolder.Now(Program).ToString());
            File.Move(draft, note, overwrite: true);
            return new FolderLock(held);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>Lets the folder go; the files stay, as deleting the lock would let a third process slip past a second.</summary>
    public void Dispose() => held.Dispose();

    static FileStream Open(string path)
    {
        ClearWay(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Moves a folder or a link that stands where a file of ours belongs aside, as damage is elsewhere.</summary>
    static void ClearWay(string path)
    {
        var info = new FileInfo(path);
        if (Directory.Exists(path) && info.LinkTarget is null)
            Directory.Move(path, Aside(path));
        else if (info.LinkTarget is not null)
            File.Move(path, Aside(path));
    }

    static string Aside(string path) => $"{path}.damaged-{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}";

    static bool IsHeld(IOException failure) => OperatingSystem.IsWindows()
        ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
        : failure.HResult == WouldBlock;

    static string Program => Assembly.GetEntryAssembly()?.GetName().Name ?? "a program";

    /// <summary>The holder that its note names; null when the note is missing or unreadable, as while it is written.</summary>
    static FolderHolder? Holder(string folder)
    {
        try
        {
            // Shared for deletion too, so that a holder that is just now writing its note can still replace it.
            using var reader = new StreamReader(new FileStream(
                Path.Combine(folder, NoteName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            var note = reader.ReadLine() ?? "";
            return FolderHolder.Read(new string([.. note.Where(character => !char.IsControl(character)).Take(LongestNote)]));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
