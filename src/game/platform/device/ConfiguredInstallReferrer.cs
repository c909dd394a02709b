namespace Flickdisc.Platform.Device;

/// <summary>Stands in for the store's install referrer with the one that the deployment settings name.</summary>
public sealed class ConfiguredInstallReferrer : IInstallReferrerService
{
    public Task<string?> ReadAsync() => Task.FromResult(Deployment.Current.InstallReferrer);
}
