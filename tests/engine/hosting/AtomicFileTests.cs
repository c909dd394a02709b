namespace Flickdisc.Engine.Tests.Hosting;

public sealed class AtomicFileTests : EngineTest
{
    [Fact]
    public void AFolderInTheFilesPlaceIsSetAsideWithWhatItHolds()
    {
        var path = Path.Combine(Host.DataFolder, "file");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "kept"), "1");

        AtomicFile.Write(path, "text");

        Assert.Equal("text", File.ReadAllText(path));
        Assert.Equal("1", File.ReadAllText(Path.Combine(Directory.GetDirectories(Host.DataFolder, "file.damaged-*").Single(), "kept")));
    }

    [Fact]
    public void AWriteThatFailsKeepsTheOldFileAndLeavesNoDraft()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var path = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(path, "old");

        // The draft leads to a device that is always full, as the disk would be.
        File.CreateSymbolicLink(path + ".new", "/dev/full");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"));
        Assert.Equal(["file"], Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(path));
    }
}
