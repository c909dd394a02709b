using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;

namespace Flickdisc.Social.Chat;

/// <summary>The shop of chat packs: stickers and phrases for sale, and then what the player owns.</summary>
public sealed class ChatTable : Component
{
    public Node emojiPurchaseGrid = null!;
    public Node chatPurchaseGrid = null!;
    public Node ownGrid = null!;

    public void AddItem(ChatData pack)
    {
        var isOwned = pack.IsOwnedBy(MyClub.Player);
        var grid = isOwned ? ownGrid : pack.type == ChatTypeEnum.Message ? chatPurchaseGrid : emojiPurchaseGrid;
        grid.Add(ChatShopLayout.Card(new ChatPackageRow(this, pack), isOwned));
        RepositionGrids();
    }

    protected override void OnWake() => PublicManager.Instance.ChatsData.ForEach(AddItem);

    // A group without packs leaves the shelf, and its heading with it.
    void RepositionGrids()
    {
        foreach (var grid in (ReadOnlySpan<Node>)[emojiPurchaseGrid, chatPurchaseGrid, ownGrid])
            grid.Parent!.SetActive(grid.Children.Count > 0);
    }
}
