namespace Flickdisc.Online.Friendly;

/// <summary>A challenge or its decline, as it is sent to a friend; the backend replaces the sender with the true one.</summary>
public sealed record FriendlyMatchData(int type, int userId, string userName, int matchId)
{
    public const int Challenge = 1;
    public const int Decline = 2;
}

/// <summary>What the hub delivers a <see cref="FriendlyMatchData"/> in.</summary>
public sealed record FrindlyMatch(FriendlyMatchData? Data);

/// <summary>A challenge as its receiver keeps it, and as a push message carries it.</summary>
public sealed record FrindlyMatchMessage(int UserId, string UserName, int matchId);
