/*
 * Checks that a data folder can be taken by one holder at a time and that a refused taker learns
 * who holds it. Beside the lock file lies a note that names the holder; the note only feeds the
 * message, while the lock decides. The tests take the folder within this process or through a
 * server they start, and take it again after a release or a kill.
 */
namespace Flickdisc.Server.Tests;

/// <summary>One process a data folder, however the last one ended.</summary>
public sealed class FolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondTakerIsToldWhoHoldsTheFolderAndChangesNothingInIt()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{}");
        var first = FolderLock.Take(folder);
        // Taken after the first lock, so that its files are part of the comparison.
        var before = Snapshot();

        // The lock also refuses a second taker within the same process.
        var refusal = Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder));

        Assert.Contains(folder, refusal.Message);
        Assert.Contains($"process {Environment.ProcessId},", refusal.Message);
        Assert.Equal((folder, Environment.ProcessId), (refusal.Folder, refusal.Holder?.ProcessId));
        Assert.Equal(before, Snapshot());

        // The files stay behind, as after a crash, and take nobody's place.
        first.Dispose();
        FolderLock.Take(folder).Dispose();
    }

    /// <summary>
    /// The cases are a note cut off within the process number, an empty one and, for null, none at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("Flickdisc (process 64")]
    [InlineData("")]
    [InlineData(null)]
    public void ANoteCutShortOrMissingNamesNobody(string? note)
    {
        using var first = FolderLock.Take(folder);
        var path = Path.Combine(folder, FolderLock.NoteName);
        if (note is null)
            File.Delete(path);
        else
            File.WriteAllText(path, note);

        // The folder stays locked whatever became of the note; only the holder's name is lost.
        var refusal = Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder));

        Assert.Null(refusal.Holder);
        Assert.Contains("is in use by another program;", refusal.Message);
    }

    [Fact]
    public async Task AServerKilledOutrightLeavesTheFolderFreeForTheNext()
    {
        using var server = ServerProgram.Start("--urls", ServerOptions.FreeLoopbackPort, "--data", folder);
        // Until the server listens it may not hold the lock yet, and the Take below could get the
        // folder first.
        await server.Listening();
        var refusal = Assert.Throws<FolderInUseException>(() => FolderLock.Take(folder));
        Assert.Contains($"process {server.Process.Id},", refusal.Message);

        server.Process.Kill();
        // The system releases a killed process's lock as it ends, so the next Take has to wait for
        // that.
        await server.Process.WaitForExitAsync();

        FolderLock.Take(folder).Dispose();
    }

    [Theory]
    [InlineData(FolderLock.FileName, false)]
    [InlineData(FolderLock.FileName, true)]
    [InlineData(FolderLock.NoteName, false)]
    [InlineData(FolderLock.NoteName, true)]
    public void AFolderOrALinkInTheWayIsSetAside(string name, bool isLink)
    {
        var path = Path.Combine(folder, name);
        // The link points to its own name and so leads nowhere; both obstacles are tried in place
        // of the lock file and of the note.
        if (isLink)
            File.CreateSymbolicLink(path, name);
        else
            Directory.CreateDirectory(path);

        using (FolderLock.Take(folder))
            Assert.True(File.Exists(path));

        // The obstacle was renamed, not deleted, and a usable file stands in its place.
        Assert.Single(Directory.GetFileSystemEntries(folder, $"{name}.damaged-*"));
    }

    /// <summary>Every entry of the folder with its size and the time it was last written.</summary>
    List<string> Snapshot() =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}")
            .Order(),
    ];
}
