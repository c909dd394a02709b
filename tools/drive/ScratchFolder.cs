namespace Flickdisc.Drive;

/// <summary>
/// The data folder of a driven game that was given none: new and empty, so that the driver never plays on the player's
/// own account, and gone when the driver ends.
/// </summary>
public sealed class ScratchFolder : IDisposable
{
    string? path;

    public string Path => path ??= Directory.CreateTempSubdirectory("flickdisc-drive-").FullName;

    public void Dispose()
    {
        if (path is not null)
            Directory.Delete(path, recursive: true);
    }
}
