/*
 * Both dialogs are built without their prize texts: the labels and icons go into fields of the
 * PromptContorller for other code to fill, and each Ok button calls its Hide.
 */
namespace Flickdisc.Shell.Prompts;

/// <summary>Builds the target shot's help and its prize announcement.</summary>
static class MinigamePromptsLayout
{
    /// <summary>
    /// Shared by the target's rings and the prize lines, so that each line matches its ring.
    /// </summary>
    static readonly Color Silver = Color.Hex(0xD5DEEC);
    static readonly Color Bronze = Color.Hex(0xD98A4B);

    public static Node Tutorial(PromptContorller prompts) => PromptLayout.Backdrop("MinigameTutorial", PromptLayout.Card("Panel",
        Kit.Title("MinigameHelpTitle"),
        PromptLayout.Paragraph("MinigameHelpText"),
        Kit.Row("Prizes",
            Ring(Bronze, 300).Add(Ring(Silver, 200), Ring(Theme.Gold, 96), Kit.Icon("ball", 44)),
            Kit.Column("Lines",
                PrizeLine(Theme.Gold, out prompts.goldLayerPrize),
                PrizeLine(Silver, out prompts.silverLayerPrize),
                PrizeLine(Bronze, out prompts.bronzeLayerPrize)).Spaced(14)).Spaced(56),
        Kit.Button("Ok", prompts.Hide)));

    /// <summary>
    /// Neither icon is hidden here, so the coin and the medal both show unless code holding
    /// coinPrize and medalPrize turns one off.
    /// </summary>
    public static Node Prize(PromptContorller prompts) => PromptLayout.Backdrop("MinigamePrize", PromptLayout.Card("Panel",
        Kit.Title("MinigamePrizeTitle").Tinted(Theme.Gold),
        Kit.Icon("coin", 220).Pulsing().As(out prompts.coinPrize),
        Kit.Icon("medal", 220).Pulsing().As(out prompts.medalPrize),
        Kit.Text(out prompts.prize, Theme.TypeHuge, bold: true),
        Kit.Button("Ok", prompts.Hide, Look.Gold)).Wide(720));

    /// <summary>
    /// Serves both as a target ring, nested at 300, 200 and 96, and as the 48 wide colour key of a
    /// prize line.
    /// </summary>
    static Node Ring(Color color, float side) =>
        Kit.Box("Ring", Look.Bar(new(color)) with { Border = Theme.Ink.WithAlpha(0.4f), BorderWidth = 3 }).Sized(side);

    static Node PrizeLine(Color ring, out Label prize) => Kit.Row("Prize", Ring(ring, 48), Kit.Heading(out prize))
        .Packed().Padded(Theme.Gap).Sized(440, 88).Boxed(Look.Row);
}
