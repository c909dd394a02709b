namespace Flickdisc.Protocol.Social;

/// <summary>The notifications that the backend has stored for the player since a given one.</summary>
public sealed class NotificationGetModel
{
    public int lastNotificationId;
    public NotificationBody[] notifications = [];
}

/// <summary>One stored notification.</summary>
public sealed class NotificationBody
{
    /// <summary>The <see cref="TypeId"/> of a notification whose payload is an <see cref="EventBody"/>.</summary>
    public const int EventResultType = 2;

    public int Id;
    public string Body = "";
    public int TypeId;
    public string? JsonValue;
}
