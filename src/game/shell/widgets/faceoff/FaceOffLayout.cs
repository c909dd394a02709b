/*
 * Builds the node trees for the cards of both sides and for the pot, and fills the widget fields
 * of the ContenderCard or Strongbox that the caller hands in. Those fields are null until Card or
 * Pot has run, so build first and only then call ShowLocalPlayer, ShowOpponent, Fullness or Count.
 */
namespace Flickdisc.Shell.Widgets.FaceOff;

/// <summary>The pieces that the matchmaking page and the game-over panel share.</summary>
public static class FaceOffLayout
{
    /// <summary>How far each card stands from the middle.</summary>
    public const float CardOffset = 560;

    static readonly Vector2 CardSize = new(480, 560);

    public static readonly BoxStyle HomeLook = Look.CardBlue;
    public static readonly BoxStyle AwayLook = Look.CardBlue with { Top = Theme.Red, Bottom = Color.Hex(0x5C1230) };

    /// <summary>
    /// Extras become siblings of Details inside the outer box, so switching Details off leaves them
    /// in place.
    /// </summary>
    public static Node Card(string name, ContenderCard card, BoxStyle look, params ReadOnlySpan<Node> extras) =>
        Kit.Box(name, look,
            Kit.Group("Details",
                Kit.Picture("Match/glow", 440).Top(-50).Faded(0.45f),
                Kit.Avatar(out card.Avatar, 250).Top(46),
                Kit.Icon("star", 110).Named("Level").At(104, -24).Add(
                    Kit.Text(out card.Level, Theme.TypeBody, bold: true).Tinted(Theme.Brown).OneLine().Sized(56, 44).At(0, 6)),
                Kit.Text(out card.Name, 46, bold: true).Named("Name").OneLine().FillX(Theme.Margin).Tall(80).Top(326),
                Kit.Box("Stake", Look.Well, Kit.Row("Amount",
                    Kit.Picture(out card.EntryType),
                    Kit.Heading(out card.Entry).Named("Entry").Tinted(Theme.Gold)).Spaced(12))
                    .FillX(Theme.Margin).Tall(92).Bottom(Theme.Margin)).As(out card.Details))
        .Add(extras).Sized(CardSize).As(out card.Node);

    /// <summary>
    /// The Strongbox keeps the chest and its label, while the glow goes back to the caller, who has
    /// to control it.
    /// </summary>
    public static Node Pot(Strongbox pot, out Node glow) => Kit.Point("Pot",
        Kit.Picture("Match/glow", 620).Tinted(Theme.Gold).Pulsing(1.1f).As(out glow),
        Kit.Picture(out pot.BankSprite, 320),
        Kit.Text(out pot.GiftLable, 68, bold: true).Named("GiftLable").Tinted(Theme.Gold).Outlined(6).At(0, 200));
}
