namespace Flickdisc.Protocol.Relay;

/// <summary>The name of a friendly match's room, which says who may be in it.</summary>
public static class FriendlyRoom
{
    const string Prefix = "friendly_";

    public static string Name(int hostId, int friendId) => $"{Prefix}{hostId}_{friendId}";

    public static bool IsFriendly(string roomName) => roomName.StartsWith(Prefix, StringComparison.Ordinal);

    public static bool IsHost(string roomName, string userId) => Players(roomName) is [var host, _] && host == userId;

    public static bool IsGuest(string roomName, string userId) => Players(roomName) is [_, var guest] && guest == userId;

    static string[] Players(string roomName) => IsFriendly(roomName) ? roomName[Prefix.Length..].Split('_') : [];
}
