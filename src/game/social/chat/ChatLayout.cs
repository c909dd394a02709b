
/*
 * Builds the nodes of the match chat and hands their widgets to the components that drive them.
 * Panel creates the ChatClientController, lets Phrases and Stickers store their grids in it, and
 * only then attaches it to the tree. Tile and PackTile make single entries whose presses lead back
 * to that controller. Bubbles works apart from the panel: it gives the caller one MessageRow for
 * each player, through which stickers and phrases are shown.
 */
using Flickdisc.Session.Chat;

namespace Flickdisc.Social.Chat;

/// <summary>Builds the chat of a match: the panel with its tiles, and a speech bubble for each player.</summary>
public static class ChatLayout
{
    // The catalogue's scroll positions are measured for these columns in a view of this height.
    const int Columns = 5;
    const float ViewHeight = 600;
    /// <summary>
    /// Five tiles of 120 with four gaps of 8 take 632, which fits into the 680 of StickersWidth; a
    /// larger tile or gap must keep within that.
    /// </summary>
    const float TileSide = 120;

    const float StickersWidth = 680;
    const float BubbleInset = 600;

    static readonly BoxStyle BubbleLook = new(Color.White, Color.Hex(0xDCE6F8)) { Radius = 36, Shadow = 8 };

    public static Node Panel(Action<int, int, ChatTypeEnum> showOwn, out ChatClientController chat)
    {
        // Must exist before the card is built, since Phrases and Stickers write their grids into
        // its fields.
        chat = new ChatClientController(showOwn);
        // A touch beside the panel closes it and still reaches the pitch, so that the chat never costs a turn.
        var outside = new Hitbox { PassesPressOn = true };
        var panel = Kit.Group("Chat panel",
            Kit.Group("Outside").With(outside),
            Kit.Card("Panel", new(1260, 760), Phrases(chat), Stickers(chat), Kit.CloseButton().As(out var close))
                .Blocking().Right(Theme.Margin + Theme.Gap).Bottom(128).Popping());
        outside.Pressed += _ => panel.Close();
        close.Closes(panel);
        // The panel is handed over inactive, so it stays hidden until it is opened.
        return panel.Fading().AtDepth(Theme.Depth.Popup).With(chat).Inactive();
    }

    /// <summary>Each player's bubbles hang below their own end of the scoreboard.</summary>
    public static Node Bubbles(out MessageRow own, out MessageRow opponent) => Kit.Group("Bubbles",
        Bubble("ClientChat", out own, -BubbleInset),
        Bubble("OpponetChat", out opponent, BubbleInset)).Unmirrored();

    public static Node Tile(ChatRow row)
    {
        // An item that is not owned is still listed: a sticker switches to its "Off" picture, and
        // a phrase is dimmed and shows a lock.
        var tile = row.chatData.type == ChatTypeEnum.Emoji
            ? Kit.Picture(ChatKeys.Sticker(row.PackId, row.Id, row.isPurchased), TileSide)
            : PhraseTile(ChatKeys.Phrase(row.PackId, row.Id), row.isPurchased);
        // Only an owned item can be pressed, and that is what keeps Send from running for a locked
        // one.
        return tile.With(new Button(row.Send) { Interactable = row.isPurchased });
    }

    public static Node PackTile(ChatClientController chat, ChatData pack, out Node highLighter)
    {
        // The local copy is needed because a lambda cannot capture an out parameter. The light
        // starts fully transparent, and the click passes it on together with its pack.
        var light = highLighter = Kit.Box("Chosen", Look.Blue with { LipHeight = 0 }).Fill().Faded(0);
        return Kit.Box($"Pack {pack.packageId}", Look.Well, light, Kit.Picture(ChatKeys.PackIcon(pack.packageId), 88))
            .Sized(150, 100).OnClick(() => chat.OnClickPackage(pack, light));
    }

    /// <summary>
    /// The lock is part of each phrase tile and only its opacity differs, so both kinds share one
    /// layout.
    /// </summary>
    static Node PhraseTile(string key, bool usable) => Kit.Box(key, Look.Row,
            Kit.Text(key, 30, bold: true).Named("Phrase").OneLine().AlignStart().FillX(Theme.Gap, 60).FillY()
                .Tinted(usable ? Theme.Text : Theme.Muted.WithAlpha(0.7f)),
            Kit.Icon("lock", 34).Right(16).Faded(usable ? 0 : 1))
        .FillX().Tall(76);

    static Node Phrases(ChatClientController chat)
    {
        var list = Kit.List("Phrases", out var scroll);
        chat.chatGrid = scroll.Content;
        // The second inset keeps the right side of the card free for the stickers, so it has to
        // grow with StickersWidth.
        return list.FillX(Theme.Gap, StickersWidth + Theme.Margin).FillY(Theme.Gap);
    }

    static Node Stickers(ChatClientController chat) => Kit.Group("Stickers",
            Kit.Box("Hollow", Look.Well,
                    Kit.Scroll("View", Axes.Y,
                        Kit.Grid("Grid", Columns).Set<Table>(grid => (grid.Spacing, grid.Padding) = (8, new(0, 36)))
                            .As(out chat.emojiGrid),
                        out chat.emojisSlider))
                .FillX().Tall(ViewHeight).Top(),
            Kit.Row("Packs").Spaced(12).Bottom().As(out chat.emojiPackSelectorGrid))
        .Wide(StickersWidth).FillY(Theme.Gap).Right(Theme.Gap);

    static Node Bubble(string name, out MessageRow row, float x)
    {
        row = new MessageRow();
        // MessageRow opens and closes the parent of Chat and the parent of Emoji, so the text and
        // the picture must each sit directly in their own bubble. Both bubbles start inactive and
        // appear only through ShowData.
        return Kit.Column(name,
                Kit.Row("Phrase", Kit.Text(out row.Chat, 36, bold: true).Tinted(Theme.Night)
                        .Set<Label>(label => label.Shadow = Color.Clear))
                    .Padded(Theme.Margin, 16).Boxed(BubbleLook).Fading().Popping().Inactive(),
                Kit.Box("Sticker", BubbleLook, Kit.Picture(out row.Emoji, 160)).Sized(184).Fading().Popping().Inactive())
            .Spaced(10).At(x, 0).Top(124).With(row);
    }
}
