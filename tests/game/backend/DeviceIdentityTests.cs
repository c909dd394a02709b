/*
 * Checks that the device id, which is kept in two files, survives when either of them cannot be
 * read. Each case writes both copies, puts an obstacle in place of one, starts a host on the
 * folder and expects the id from the other.
 */
using Flickdisc.Backend.Secrets;

namespace Flickdisc.Tests.Backend;

public sealed class DeviceIdentityTests : IDisposable
{
    const string Id = "0123456789abcdef0123456789abcdef0123456789abcdef";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("flickdisc-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("device-id", "folder")]
    [InlineData("device-id", "link loop")]
    [InlineData("device-id.spare", "folder")]
    [InlineData("device-id.spare", "link loop")]
    public void A_copy_that_cannot_be_read_is_set_aside_and_written_again_from_the_other(string copy, string obstacle)
    {
        var path = Path.Combine(folder.FullName, copy);
        File.WriteAllText(Path.Combine(folder.FullName, "device-id"), Id);
        File.WriteAllText(Path.Combine(folder.FullName, "device-id.spare"), Id);
        File.Delete(path);
        // The link points at its own name, so following it never reaches a file.
        if (obstacle == "folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, copy);

        using var host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), folder.FullName);

        Assert.Equal((Id, Id), (DeviceIdentity.Id, File.ReadAllText(path)));
        // The obstacle is renamed rather than deleted, exactly once.
        Assert.Single(folder.GetFileSystemInfos($"{copy}.damaged-*"));
        Assert.Empty(folder.GetFiles("*.new"));
    }
}
