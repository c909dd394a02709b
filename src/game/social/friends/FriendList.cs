namespace Flickdisc.Social.Friends;

/// <summary>The widgets of one list of players.</summary>
public sealed class FriendList
{
    public ScrollView ScrollBar = null!;
    public ListStatus Status = null!;

    /// <summary>Stands after the last row while a further page is fetched.</summary>
    public Node LoadingRow = null!;

    public Node Table => ScrollBar.Content;
}
