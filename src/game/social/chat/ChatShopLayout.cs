/*
 * Builds the shop page and the cards that fill it. Page creates the ChatTable and gives it three
 * grids; on waking, the table goes through the packs and calls Card for each, as it does again
 * after a purchase. Card chooses the samples by the pack's type, and its foot by whether the pack
 * is owned.
 */
using Flickdisc.Session.Chat;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Social.Chat;

/// <summary>Builds the shop of chat packs and its cards.</summary>
static class ChatShopLayout
{
    /// <summary>
    /// Zip stops at the shorter side, so a pack shows at most three sample stickers, and further
    /// ids are left out.
    /// </summary>
    static readonly Vector2[] StickerPlaces = [new(0, -96), new(-86, 70), new(86, 70)];

    public static Node Page()
    {
        // Its three grids must be set before it is attached, since its OnWake adds cards to them.
        var shop = new ChatTable();
        return Kit.Page("Chat Panel", "ChatShopTitle", null,
                Kit.Shelf("Packs", out _,
                    Section("ChatStickers", out shop.emojiPurchaseGrid),
                    Section("ChatPhrases", out shop.chatPurchaseGrid),
                    Section("ChatOwned", out shop.ownGrid)).EdgeToEdge())
            .With(shop);
    }

    public static Node Card(ChatPackageRow row, bool isPurchased)
    {
        var pack = row.chatData;
        var isStickers = pack.type == ChatTypeEnum.Emoji;
        return Kit.Box($"{pack.packageId}", isStickers ? Look.CardViolet : Look.CardBlue,
                Kit.Heading(ChatKeys.PackTitle(pack.packageId)).OneLine().FillX(Theme.Gap).Tall(60).Top(24),
                (isStickers ? Stickers(pack) : Phrases(pack)).At(0, -34),
                Kit.Text(out var count, Theme.TypeSmall).Bottom(116),
                (isPurchased ? ClubKit.Chosen("ChatPackOwned") : Price(row)).AtFoot())
            .Sized(Theme.CardTall).With(row)
            .Set<Label>(_ => count.Text = Localization.Format(isStickers ? "ChatStickerCount" : "ChatPhraseCount", pack.lastId));
    }

    /// <summary>
    /// ChatTable hides an empty group through the parent of its grid, so the row must stay a direct
    /// child of the column that holds the heading.
    /// </summary>
    static Node Section(string key, out Node grid) => Kit.Column(key,
        Kit.Heading(key).Named("Heading").Tinted(Theme.Gold).Left(),
        Kit.Row("Packs").As(out grid)).Padded(Theme.Gap);

    static Node Price(ChatPackageRow row) => ClubKit.PriceButton(out _, row.Buy)
        .Set<CostRow>(cost => cost.SetData(row.chatData.economy, CostRowType.CHAT));

    /// <summary>
    /// Sticker is called without its last argument, so the samples use the "On" picture even while
    /// the pack is unsold.
    /// </summary>
    static Node Stickers(ChatData pack) => Kit.Point("Samples",
    [
        .. pack.onCardEmojiIds.Zip(StickerPlaces,
            (id, place) => Kit.Picture(ChatKeys.Sticker(pack.packageId, id), 180).At(place.X, place.Y)),
    ]);

    /// <summary>
    /// Nothing limits the number of samples here: three take 3 × 66 + 2 × 10 = 218 in height, and
    /// each further one adds 76.
    /// </summary>
    static Node Phrases(ChatData pack) => Kit.Column("Samples",
    [
        .. pack.onCardEmojiIds.Select(id => Kit.Box("Sample", Look.Well,
            Kit.Text(ChatKeys.Phrase(pack.packageId, id), 28, bold: true).OneLine().FillX(14).FillY()).Sized(360, 66)),
    ]).Spaced(10);
}
