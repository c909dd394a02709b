namespace Flickdisc.Platform.Device;

/// <summary>The id by which advertisers know this device.</summary>
public interface IAdvertisingId
{
    /// <summary>May block, so it is called off the main thread.</summary>
    /// <exception cref="IOException">The id cannot be read.</exception>
    string Read();
}
