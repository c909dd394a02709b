namespace Flickdisc.Platform.Device;

/// <summary>The store's record of the campaign or link that the game was installed from.</summary>
public interface IInstallReferrerService
{
    /// <summary>The referrer, as key=value pairs joined by ampersands; null when the store cannot be asked.</summary>
    Task<string?> ReadAsync();
}
