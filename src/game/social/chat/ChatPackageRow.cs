/*
 * Sells one pack: Buy passes the purchase to MyClub, and once it succeeds OnItemBuyed swaps this
 * card for a new one made by ChatTable.
 */
using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;

namespace Flickdisc.Social.Chat;

/// <summary>A pack's card in the shop.</summary>
public sealed class ChatPackageRow(ChatTable controller, ChatData pack) : Component
{
    public ChatData chatData => pack;

    public void Buy() => MyClub.Buy(
        pack.economy, EconomyMessageBoxType.Purchase,
        MyClub.Player.ChatPackages.Stage(pack.packageId, pack.packageId), OnItemBuyed);

    void OnItemBuyed(bool status)
    {
        if (!status || IsDestroyed)
            return;
        // The card has to be gone before AddItem runs, because that counts the children of each
        // group to hide the empty ones.
        Node.DestroyNow();
        controller.AddItem(pack);
    }
}
