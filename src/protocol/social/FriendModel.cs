namespace Flickdisc.Protocol.Social;

/// <summary>Another player, as a row of a friend list.</summary>
public sealed class FriendModel
{
    public int Id;
    public string? Avatar;
    public string Nickname = "";
    public string Username = "";

    /// <summary>For a pending request: whether the caller sent it.</summary>
    public bool? YouRequest;

    /// <summary>A <see cref="FriendState"/> number, or 0 when there is no relation.</summary>
    public int State;
}

/// <summary>How two players stand to each other.</summary>
public enum FriendState
{
    Friends = 1,

    /// <summary>A request was rejected or withdrawn, a friend removed or a block lifted.</summary>
    Removed = 2,
    Pending = 3,
    Blocked = 4,
}
