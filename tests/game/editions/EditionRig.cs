using Flickdisc.Editions;
using Flickdisc.Tests.Backend;

namespace Flickdisc.Tests.Editions;

/// <summary>The game on the headless host in one edition, against a server whose answers the test writes.</summary>
sealed class EditionRig : IDisposable
{
    public EditionRig(MarketName edition)
    {
        Host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), Folder);
        Configure(edition);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("flickdisc-").FullName;
    public ScriptedServer Server { get; } = new();
    public HeadlessHost Host { get; }

    /// <summary>Switches to another edition on the same server.</summary>
    public void Configure(MarketName edition) => Market.Configure(Server.Address.ToString(), edition);

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        Deployment.Current = new();
        Directory.Delete(Folder, recursive: true);
    }
}
