namespace Flickdisc.Platform.Device;

/// <summary>Stands in for the advertising id with a random one, which deleting its file resets.</summary>
public sealed class StoredAdvertisingId : IAdvertisingId
{
    const string FileName = "advertising-id";

    public string Read()
    {
        var path = Path.Combine(App.DataFolder, FileName);
        if (!File.Exists(path))
            AtomicFile.Write(path, Guid.NewGuid().ToString());
        return File.ReadAllText(path);
    }
}
