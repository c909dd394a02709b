using System.Diagnostics;

namespace Flickdisc.Testing;

/// <summary>
/// A data folder that can be read but not written, as on a read-only disk, for as long as one test. Permissions do not
/// stop the superuser, so for it the folder is made immutable instead.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    const UnixFileMode ReadAndList = UnixFileMode.UserRead | UnixFileMode.UserExecute;


    public UnwritableFolder()
    {
        File.WriteAllText(System.IO.Path.Combine(Path, "settings.json"), "{}");
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A folder is made unwritable here in the ways of Linux.");
        if (Environment.IsPrivilegedProcess)
            Attributes("+i");
        else
            File.SetUnixFileMode(Path, ReadAndList);
    }

    public DataFolder Folder { get; } = new();

    public string Path => Folder.Path;

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Attributes("-i");
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path, ReadAndList | UnixFileMode.UserWrite);
        Folder.Dispose();
    }

    void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, Path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
