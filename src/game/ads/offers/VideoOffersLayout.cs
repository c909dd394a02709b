/*
 * Lays out three offers and wires each to the component that runs it. Every method creates its
 * component first, because the tree fills that component's fields through out parameters and binds
 * its buttons to the component's methods. The component is then attached to the root node and also
 * handed to the caller.
 */
namespace Flickdisc.Ads.Offers;

/// <summary>Builds the small offers of a video: with a reward, after a match, and on the way back to the menu.</summary>
public static class VideoOffersLayout
{
    public static Node RewardPopup(out RewardVideoAdPopUp popup)
    {
        popup = new RewardVideoAdPopUp();
        return Kit.Popup("RewardVideoAdPopUp", new(960, 720),
            Kit.Title("RewardOffer_Title").Top(Theme.Margin),
            Kit.Picture("Club/gift", new Vector2(350, 280)).Top(104).Pulsing(1.04f),
            Kit.Text(out popup.Reward, Theme.TypeHeading, bold: true).Named("Reward").Tinted(Theme.Gold).OneLine()
                .Sized(820, 64).Top(392),
            Kit.Text("RewardOffer_Text").Sized(820, 96).Top(464).Tinted(Theme.Muted),
            Kit.Row("Buttons",
                Kit.Button("RewardOffer_Claim", popup.OnClaimClick),
                VideoButton("RewardOffer_Video", out popup.Bonus, popup.OnVideoAdClick).Wide(400)).Bottom(44),
            Kit.CloseButton(popup.OnCloseClick)).With(popup);
    }

    /// <summary>
    /// Starts inactive; the controller's OnWin and OnLose switch it on only when an offer is due,
    /// after which the texts left empty here are filled.
    /// </summary>
    public static Node GameOverOffer(out GameOverPanelVideoAdsButtonController offer)
    {
        offer = new GameOverPanelVideoAdsButtonController();
        return Kit.Point("Video offer",
            Kit.Text(out offer.description, 28, bold: true).Named("Description").OneLine().Sized(560, 50).At(0, -88),
            VideoButton("Watch", out offer.buttonText, offer.OnVideoAdButtonClick).Sized(340, 104).Get(out offer.videoAdButton))
            .With(offer).Inactive();
    }

    public static Node Mandatory(Action exitToMenu, out MandatoryVideoAdPanel panel)
    {
        panel = new MandatoryVideoAdPanel(exitToMenu);
        var countdown = Kit.Popup("Countdown", new(860, 560),
            Kit.Column("Lines",
                Kit.Title("AdBreak_Title"),
                Kit.Box("Dial", Look.Bar(Look.Violet),
                    Kit.Text(out panel.countdownText, 120, bold: true).Named("Seconds")).Sized(200),
                Kit.Button("AdBreak_Remove", "block", panel.OnRemoveAds, Look.Gold).Wide(480).Get(out panel.removeAdButton))
                .Spaced(Theme.Margin));
        // The panel sits on the outer group, while its container is just the countdown inside.
        // Hiding the container before a video therefore leaves the panel and its routines running.
        return Kit.Group("MandatoryVideoAdPanel", countdown.As(out panel.container)).Blocking().With(panel).Inactive();
    }

    /// <summary>
    /// The coins label gets no text here, as its owner writes it later: the popup a bonus such as
    /// "+50", the game-over offer the bare amount.
    /// </summary>
    static Node VideoButton(string name, out Label coins, Action onClick) => Kit.Pressable(name, onClick, Look.Violet,
        Kit.Row("Content", Kit.Icon("video", 56), Kit.Space(8), Kit.Icon("coin", 48), Kit.Heading(out coins))
            .Spaced(10).At(0, -3));
}
