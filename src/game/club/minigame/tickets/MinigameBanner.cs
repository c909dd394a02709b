/*
 * Keeps the menu's minigame button in step with the free ticket by reading FreeTicket.Current
 * again at each Update. Refresh derives the state and shows the ticket, the wait, or neither. A
 * click on the video button shows an ad whose reward raises the booster by one, and the next
 * Refresh picks up the change. On start the banner may also open the minigame unasked.
 */
using Flickdisc.Ads.Mediation;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Club;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>The menu's minigame button, which shows the free ticket or the wait for it, and offers to shorten that.</summary>
public sealed class MinigameBanner : Component
{
    public Button button = null!;
    public Node freeTicketGo = null!;
    public Node noFreeTicketGo = null!;
    public Node videoAdsButton = null!;
    public Box sliderForeground = null!;
    public Label remainingTimeLabel = null!;
    public BoosterLights neons = null!;

    public enum FreeTicketState
    {
        FreeTicket = 0,
        NoFreeTicket = 1,
        Disconnected = 2,
    }

    public FreeTicketState state { get; private set; }

    public void OnVideoAdsClick()
    {
        BottomBanner.Current?.HideBottomBanner();
        var hold = LoaingPanel.Hold();
        // The actions are registered before the ad is asked for. The loading hold ends both when a
        // video loads and when there is none, as otherwise the loading panel would stay.
        NetworkAdsAction.SetActions((Action)hold.Dispose + OnVideoLoaded, onCloseAction: null, (Action)hold.Dispose + RewardedOffer.ReportNoVideo,
            RaiseBooster);
        ADSController.Instance.Show(ADSController.InMenu, ShowLoading: true);
    }

    protected override void OnStart()
    {
        // Must come before the state is read, because the enum's default of 0 is FreeTicket and
        // would pass for a ready ticket.
        Refresh();
        var mayOpenByItself = PublicManager.Instance.EnterMiniGame && MyClub.Player.isTutorialDone.LocalValue
            && !OnlineMatch.Relay.HasUnfinishedMatch;
        if (state == FreeTicketState.FreeTicket && mayOpenByItself)
            MainMenu.Instance.OpenMinigame();
    }

    protected override void Update() => Refresh();

    static void OnVideoLoaded()
    {
        AnalyticController.VideoRewardreport(nameof(MinigameBanner));
    }

    static void RaiseBooster() =>
        PublicManager.Instance.UpdateParameter(FreeTicket.StageBooster(FreeTicket.Current.Booster + 1));

    void Refresh()
    {
        var ticket = FreeTicket.Current;
        // A button that cannot be pressed outranks the ticket, so Disconnected hides both the
        // ticket and the wait.
        state = !button.Interactable ? FreeTicketState.Disconnected
            : ticket.Countdown > 0 ? FreeTicketState.NoFreeTicket
            : FreeTicketState.FreeTicket;
        freeTicketGo.SetActive(state == FreeTicketState.FreeTicket);
        noFreeTicketGo.SetActive(state == FreeTicketState.NoFreeTicket);
        if (state != FreeTicketState.NoFreeTicket)
            return;

        videoAdsButton.SetActive(ticket.CanBeBoosted);
        neons.Show(ticket.Booster);
        remainingTimeLabel.Text = CountdownText.Short(ticket.Countdown);
        // The bar fills as the wait runs down: 900 left of 3600 gives 0.75. The cast prevents a
        // whole-number division, and a countdown longer than the cool-down gives 0, not a negative
        // fill.
        sliderForeground.FillAmount = Math.Max(1 - (float)ticket.Countdown / ticket.Cooldown, 0);
    }
}
