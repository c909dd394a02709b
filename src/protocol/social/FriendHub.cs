namespace Flickdisc.Protocol.Social;

/// <summary>The names of the hub and of the events that it pushes.</summary>
public static class FriendHub
{
    public const string Name = "TessaroHub";

    /// <summary>A friendly-match request, or the rejection of one.</summary>
    public const string FriendDataReceived = "OnFriendDataReceived";

    /// <summary>The list of pending friend requests.</summary>
    public const string FriendRequestReceived = "OnFriendRequestReceived";

    /// <summary>The text entries of a push message, for a device that has no push service to bring them.</summary>
    public const string PushReceived = "OnPushReceived";
}
