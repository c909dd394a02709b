/*
 * Builds the popup's node tree and hands the nodes that change to EventRewardPopup, whose InitData
 * must fill them before the popup has anything to show. The claim button and the yes/no pair are
 * both built, and InitData shows one of them. The claim button, Yes and the screen-wide click area
 * share OkButton, which decides by dialog type what a click does.
 */
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Competitions.Prizes;

/// <summary>Builds the reward popup: its amounts before a turning light, three lines and the buttons.</summary>
public static class EventRewardLayout
{
    const float TextWidth = 880;

    public static Node Build(out EventRewardPopup popup)
    {
        // Created ahead of the tree, because the builders write into its fields and bind its
        // methods.
        popup = new EventRewardPopup();
        return PromptLayout.Backdrop("EventRewardPopup",
            Kit.Group("Anywhere").With(new Button(popup.OkButton) { Swells = false }).As(out popup.Collider),
            PromptLayout.Card("Panel",
                Kit.Title(out popup.Line1).Named("Line1").Tinted(Theme.Gold).Wide(TextWidth),
                Kit.Heading(out popup.Line2).Named("Line2").Wide(TextWidth),
                Kit.Point("Reward",
                    Kit.Picture("Events/light", 460).As(out popup.LightSprite),
                    Kit.Row("Amounts",
                        Amount("coin", out popup.CoinCount).As(out popup.CoinPanel),
                        Amount("medal", out popup.medalCount).As(out popup.MedalPanel)).Spaced(80)).Sized(TextWidth, 320),
                Kit.Text(out popup.Line3).Named("Line3").Tinted(Theme.Muted).Wide(TextWidth),
                Kit.Button("Claim", out popup.ClaimCaption, popup.OkButton, Look.Gold).Wide(380).As(out popup.ClaimButton),
                Kit.Row("Buttons", Kit.Button("Yes", popup.OkButton), Kit.Button("No", EventRewardPopup.CancelButton, Look.Quiet))
                    .Spaced(Theme.Margin).As(out popup.YesNoButton)))
            .With(popup);
    }

    static Node Amount(string icon, out Label count) => Kit.Column(icon,
        Kit.Icon(icon, 190).Pulsing(),
        Kit.Text(out count, 80, bold: true).Named("Count").Outlined(6)).Spaced(0);
}
