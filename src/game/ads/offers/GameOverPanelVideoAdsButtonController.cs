using System.Globalization;
using Flickdisc.Editions.Store;
using Flickdisc.Match;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Match;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Ads.Offers;

/// <summary>Now and then after a match, offers a part of the entry fee for a video.</summary>
public sealed class GameOverPanelVideoAdsButtonController : Component
{
    const string WinKey = "winbonus";
    const string LoseKey = "Loserecover";
    const string Placement = "MinigameBanner";
    const float WinShare = 0.1f;
    const float LossShare = 0.2f;

    // Seeded from the player's totals at the first result of a run.
    static int? WinCount;
    static int? LoseCount;

    public Button videoAdButton = null!;
    public Label description = null!;
    public Label buttonText = null!;

    Economy reward = null!;

    /// <summary>Two in every five wins, and of every five losses, bring the offer.</summary>
    public static bool IsDue(int count) => count % 5 is 0 or 2;

    /// <summary>What the offer shows; the server works out the same for itself.</summary>
    public static int AmountFor(int fee, bool isWinner) => (int)MathF.Round(fee * (isWinner ? WinShare : LossShare));

    public void OnWin()
    {
        WinCount = (WinCount ?? MyClub.Player.TotalWin.LocalValue) + 1;
        Offer(IsDue(WinCount.Value) ? MatchMode.Data.winBonusEconomy : null, isWinner: true);
    }

    public void OnLose()
    {
        LoseCount = (LoseCount ?? MyClub.Player.TotalMatch.LocalValue - MyClub.Player.TotalWin.LocalValue) + 1;
        var isGuaranteed = MyClub.Coach is { loseCoinPercentGarranty: not 0 };
        Offer(IsDue(LoseCount.Value) && !isGuaranteed ? MatchMode.Data.lostRecoveryEconomy : null, isWinner: false);
    }

    public void OnVideoAdButtonClick()
    {
        videoAdButton.Interactable = false;
        RewardedOffer.Accept(Placement, Claim, onNoVideo: () => videoAdButton.Interactable = true);
    }

    void Offer(Economy? good, bool isWinner)
    {
        SetActive(good is not null);
        if (good is null)
            return;

        reward = good;
        var amount = AmountFor(MatchMode.Data.economy.price, isWinner);
        description.Text = Localization.FormatCount(isWinner ? WinKey : LoseKey, amount);
        buttonText.Text = amount.ToString(CultureInfo.InvariantCulture);
        videoAdButton.Interactable = true;
    }

    void Claim()
    {
        MandatoryVideoAdPanel.watchedVideoAd = true;
        SetActive(false);

        // The problem box's OK comes as the error; its Cancel comes as the outcome, and ends the attempt.
        Purchases.Instance.BuyItem(reward, callback: _ => { }, ticketError: _ => Claim());
    }
}
