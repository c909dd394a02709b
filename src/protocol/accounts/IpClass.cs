namespace Flickdisc.Protocol.Accounts;

/// <summary>Where the player's address is, as the geolocation service tells it (without an envelope).</summary>
public sealed class IpClass
{
    public string status = "";
    public string country = "";
    public string countryCode = "";
    public string region = "";
    public string regionName = "";
    public string city = "";
    public string zip = "";
    public double lat;
    public double lon;
    public string timezone = "";
    public string isp = "";
    public string org = "";
    public string As = "";

    /// <summary>The address that was looked up.</summary>
    public string query = "";
}
