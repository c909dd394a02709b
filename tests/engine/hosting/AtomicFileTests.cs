/*
 * Puts obstacles in the way of AtomicFile and checks what is left on disk. A write goes through a
 * draft named after the file with ".new" added, so the tests block either the file's own place or
 * the draft's. Each works in the host's data folder and reads the outcome back from there.
 */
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
        // Single demands exactly one folder set aside, and the file inside proves that it was
        // moved and not emptied.
        Assert.Equal("1", File.ReadAllText(Path.Combine(Directory.GetDirectories(Host.DataFolder, "file.damaged-*").Single(), "kept")));
    }

    [LinuxFact]
    public void AWriteThatFailsKeepsTheOldFileAndLeavesNoDraft()
    {
        var path = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(path, "old");

        // The draft leads to a device that is always full, as the disk would be.
        File.CreateSymbolicLink(path + ".new", "/dev/full");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"));
        // The listing holds the old file alone, so the link that stood as the draft must be gone
        // as well.
        Assert.Equal(["file"], Directory.GetFileSystemEntries(Host.DataFolder).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void TheTryingWaysSayNoWhereTheDiskRefusesAndNeverThrow()
    {
        var path = Path.Combine(Host.DataFolder, "file");
        File.WriteAllText(path, "old");

        // A folder in the draft's place refuses the write with the error of a file that may not be written.
        Directory.CreateDirectory(path + ".new");

        Assert.False(AtomicFile.TryWrite(path, "new", "A test file"));
        Assert.Equal("old", AtomicFile.TryReadText(path, "A test file"));
        Assert.Null(AtomicFile.TryReadText(Path.Combine(Host.DataFolder, "missing"), "A test file"));
        // This path runs through a file as if it were a folder, an error other than a missing
        // file, and must still give null.
        Assert.Null(AtomicFile.TryRead(Path.Combine(path, "below a file"), "A test file"));
        // Once the folder is out of the draft's place, the write that was refused above succeeds.
        Assert.True(AtomicFile.TryDelete(path + ".new"));
        Assert.True(AtomicFile.TryWrite(path, "new", "A test file"));
        Assert.Equal("new", AtomicFile.TryReadText(path, "A test file"));
    }
}
