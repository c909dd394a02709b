namespace Flickdisc.Protocol.Storage;

/// <summary>The reply of the server-time endpoint.</summary>
public sealed class ServerDateTime
{
    public CurrentDateClass CurrentDate = new();
}

/// <summary>One instant, in Unix seconds and as the server writes it in two calendars.</summary>
public sealed class CurrentDateClass
{
    public long UnixTimestamp;
    public string Grigorian = "";
    public string Persian = "";
}
