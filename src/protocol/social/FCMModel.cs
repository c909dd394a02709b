namespace Flickdisc.Protocol.Social;

/// <summary>A push message to another player.</summary>
public sealed class FCMModel<T>
{
    public NotificationModel notification = new();

    /// <summary>The kind of message, on which the receiver dispatches.</summary>
    public int notificationTypeId;

    public T? data;
}

/// <summary>What the player sees of a push message.</summary>
public sealed class NotificationModel
{
    public int NotificationId;
    public string Body = "";
    public string Title = "";
}
