namespace Flickdisc.Protocol.Relay;

/// <summary>The keys of a player's properties.</summary>
public static class PlayerKeys
{
    public const string Nickname = "nn";
    public const string UserName = "un";
    public const string Edition = "btp";
    public const string IsGuest = "igp";
    public const string AppVersion = "bvp";

    /// <summary>A secret: it recovers a guest's account.</summary>
    public const string DeviceId = "di";
    public const string Formation = "fid";
    public const string Team = "sti";
    public const string Avatar = "ai";
    public const string EventId = "ei";
    public const string MatchId = "gi";
    public const string BotClub = "bci";
    public const string IsBotActive = "iba";

    /// <summary>The seconds of the player's own turn that were left when the connection dropped.</summary>
    public const string TimeLeft = "ptl";

    /// <summary>How many turns this client has been told of, so that one lost with the connection is told again.</summary>
    public const string TurnsSeen = "tsn";

    /// <summary>The game was started again and knows nothing of the match whose seat it asks for back.</summary>
    public const string StartedAfresh = "saf";
}

/// <summary>The keys of a room's properties.</summary>
public static class RoomKeys
{
    /// <summary>The match id, or for an event match its room tag as text.</summary>
    public const string Match = "C0";
    public const string Club = "C2";
    public const string EventId = "C3";
    public const string Creator = "C4";
    public const string Friendly = "friend";
    public const string FriendRequest = "friendReq";
}
