/*
 * Carries a claim from the button to the next card in focus. ClaimButton makes the video offer,
 * whose callback Claim sends the purchase, and OnItemBuyed handles its result. Celebrate then ends
 * in InitVars, which alone moves the focus, so TargetId stays on the claimed card until the
 * confetti is over.
 */
using System.Globalization;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Rewards;

// A claim is a free purchase of the card's good, together with the marks that it has been made.
public sealed partial class DailyRewardController
{
    const float CelebrationSeconds = 4.5f;

    static readonly int[] DaysToSuggestRegistering = [2, 4, 8, 15, 22, 30];

    public void ClaimButton()
    {
        GoToActiveReward();
        activeReward.SetParticleState(false);
        var card = Cards[TargetId];
        // A price text of "500" gives 500; text that is not a whole number falls back to the price
        // of the good.
        var amount = long.TryParse(card.UiPrice, CultureInfo.InvariantCulture, out var shown) ? shown : card.economy.price;
        MainMenu.Instance.ShowRewardVideoOffer(
            amount, card.economy.sourceType, Claim, closeAction: () => activeReward.SetParticleState(true));
    }

    void CliamButtonState(bool active) => ClaimButtonObj.Interactable = active;

    void Claim()
    {
        activeReward.SetParticleState(true);
        // AllowClaimButton stays true, so the repeating OfferClaim returns early and does not
        // enable the button again while the purchase is pending.
        CliamButtonState(false);
        var (player, card) = (MyClub.Player, Cards[TargetId]);
        var claimTime = player.DailyRewardLastTimeGot.SetUpdateValue(Session.NowTime);
        IParameter[] marks = [.. player.DailyReward.Stage(card.id, card.id), claimTime];
        MyClub.Buy(card.economy, EconomyMessageBoxType.Silence, marks, OnItemBuyed);
    }

    void OnItemBuyed(bool success)
    {
        BackButton.SetActive(true);
        if (!success)
        {
            CliamButtonState(true);
            return;
        }

        StartRoutine(Celebrate());
        // The count doubles as the index of the next card: after three claims it picks Cards[3],
        // the fourth. Past the last card there is nothing to announce.
        if (Cards.ElementAtOrDefault(ClaimedCount) is { } next)
            Session.SetDailyRewardNotification(ClaimedCount, next.UiPrice, next.economy.sourceType);
        if (DaysToSuggestRegistering.Contains(ClaimedCount))
            Notices.Instance.SuggestToregisterNotif();
        DailyRewardAnimController.ResetDailyrewardAnim();
    }

    IEnumerable<Wait> Celebrate()
    {
        ClaimParticle.SetActive(true);
        yield return Wait.Seconds(CelebrationSeconds);

        // Must be off before InitVars, because UpdateClaimButton keeps the strip full up to the
        // card while this node is active.
        ClaimParticle.SetActive(false);
        InitVars();
    }
}
