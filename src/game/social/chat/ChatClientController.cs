/*
 * Fills the chat panel with tiles at start and sends the one that is picked. OnStart turns each
 * pack of a known type into ChatRow tiles and gives emoji packs a selector tile as well, so the
 * grids and the slider must be set before it runs.
 */
using Flickdisc.Online;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Club;
using Flickdisc.Session.Matches;

namespace Flickdisc.Social.Chat;

/// <summary>The chat panel of a match, with a tile for every sticker and phrase of the edition.</summary>
/// <param name="showOwn">Shows the player's own sticker or phrase in the match's display.</param>
public sealed class ChatClientController(Action<int, int, ChatTypeEnum> showOwn) : Component
{
    const float OpenDelay = 0.1f;
    const float HighlightSeconds = 0.15f;
    const float ScrollSeconds = 0.3f;

    public Node chatGrid = null!;
    public Node emojiGrid = null!;
    public Node emojiPackSelectorGrid = null!;
    public ScrollView emojisSlider = null!;

    Node? lastHighLighter;
    /// <summary>
    /// Set anew on each enable: a panel enabled at 12.0 counts as open from 12.1.
    /// </summary>
    float openAt;

    /// <summary>The pitch takes no shot meanwhile.</summary>
    public bool isOpen => IsActiveAndEnabled && Time.Now >= openAt;

    public void SendChatItem(int packId, int id, ChatTypeEnum chatType)
    {
        OnlineMatch.Relay.SendEmoji(packId, id, chatType);
        showOwn(packId, id, chatType);
        Node.Close();
    }

    public void OnClickPackage(ChatData pack, Node highLighter)
    {
        // The old highlight goes out before the field takes the new one; on the first selection
        // there is none.
        lastHighLighter?.Alpha = 0;
        (lastHighLighter = highLighter).FadeTo(1, HighlightSeconds);
        Tween.To(emojisSlider.Value, pack.emojiGridSlider, ScrollSeconds, value => emojisSlider.Value = value).OwnedBy(Node);
    }

    protected override void OnEnable() => openAt = Time.Now + OpenDelay;

    protected override void OnStart()
    {
        foreach (var pack in PublicManager.Instance.ChatsData)
        {
            // A pack with an undefined type number is logged and skipped, so the remaining packs
            // still get their tiles.
            if (Enum.IsDefined(pack.type))
                AddPack(pack);
            else
                Log.Error("Unknown Chat Type");
        }
    }

    void AddPack(ChatData pack)
    {
        // Ownership covers the whole pack; without it, just the ids in freeIds count as purchased.
        // With freeIds holding 3, tile 3 is purchased and tile 4 is not.
        var isOwned = pack.IsOwnedBy(MyClub.Player);
        var grid = pack.type == ChatTypeEnum.Emoji ? emojiGrid : chatGrid;
        foreach (var id in pack.Items)
            grid.Add(ChatLayout.Tile(new ChatRow(this, pack, id, isPurchased: isOwned || pack.freeIds.Contains(id))));

        if (pack.type != ChatTypeEnum.Emoji)
            return;
        emojiPackSelectorGrid.Add(ChatLayout.PackTile(this, pack, out var highLighter));
        // Pack 0 starts out selected; if no emoji pack has that id, nothing is highlighted until a
        // click.
        if (pack.packageId == 0)
            OnClickPackage(pack, highLighter);
    }
}
