namespace Flickdisc.Protocol.Storage;

/// <summary>One settings package; the settings endpoint answers with a list of them.</summary>
public sealed class MongoData<T>
{
    /// <summary>200 when the package was found.</summary>
    public int status;

    public string packageName = "";

    /// <summary>The owner, or null for a shared package.</summary>
    public int? userId;

    public T? value;
}
