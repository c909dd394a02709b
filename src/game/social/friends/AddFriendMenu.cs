using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>The search for players to ask for friendship.</summary>
public sealed class AddFriendMenu(FriendList list) : BaseFriendPanel(list)
{
    const int SearchLimit = 100;

    /// <summary>The state by which a result says that the player can be asked.</summary>
    const int Addable = 4;

    public TextInput SearchBar = null!;

    /// <summary>The next showing starts with an empty search.</summary>
    public bool Reset;

    /// <summary>What the listed pages were searched for, whatever has been typed since.</summary>
    string query = "";

    public void FindClick()
    {
        if (Requesting)
            return;

        // A player's number is shown, and so typed, in the language's digits; a nickname keeps those that it has.
        var isNumber = SearchBar.Value.All(char.IsDigit) || SearchBar.Value.Contains('#');
        query = isNumber ? SearchBar.ValueInLatinDigits : SearchBar.Value;
        OnStartMenu();
    }

    protected override void OnEnable()
    {
        if (!Reset)
            return;
        Reset = false;
        ClearGrid();
        SearchBar.Value = "";
    }

    protected override void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply) =>
        Backend.SearchUser(query, CurPage, onReply);

    protected override void AddPage(List<FriendModel> players)
    {
        foreach (var player in players.Where(player => player.State == Addable))
            AddRow(FriendRowLayout.Found(new AddFriendRow(this, player)));
        StopRequest |= Rows.Count >= SearchLimit;
    }
}
