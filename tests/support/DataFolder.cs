namespace Flickdisc.Testing;

/// <summary>An empty folder that lasts as long as one test.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("flickdisc-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
