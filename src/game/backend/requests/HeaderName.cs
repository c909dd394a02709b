namespace Flickdisc.Backend.Requests;

/// <summary>The headers that identify a request and its sender.</summary>
public static class HeaderName
{
    public const string DeviceId = "DeviceId";
    public const string SecretKey = "SecretKey";

    /// <summary>The prediction server's name for the session token.</summary>
    public const string PredictionToken = "Token";

    public const string RequestId = "UniqueIdentify";
}
