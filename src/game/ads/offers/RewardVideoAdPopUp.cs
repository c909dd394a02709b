using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Ads.Offers;

/// <summary>Lets the player claim a reward as it is, or watch a video and get the doubled hourly gift on top.</summary>
public sealed class RewardVideoAdPopUp : Component
{
    public Label Bonus = null!;

    /// <summary>What claiming gives.</summary>
    public Label Reward = null!;

    (Action? Claim, Action? Close) actions;

    /// <param name="amount">What the claim pays, in the currency of <paramref name="currency"/>.</param>
    public void Show(long amount, EconomyType currency, Action claimAction, Action? closeAction)
    {
        actions = (claimAction, closeAction);
        Reward.Text = Localization.FormatCount(currency == EconomyType.Medal ? "RewardOffer_Medals" : "RewardOffer_Coins", amount);
        Bonus.Text = $"+{PublicManager.Instance.GetRewardGood(RewardGoodsData.DoubledHourlyGift).economy.currency}";
        Node.Open();
    }

    public void OnClaimClick() => End(actions.Claim);

    public void OnCloseClick() => End(actions.Close);

    public void OnVideoAdClick() =>
        RewardedOffer.Accept(nameof(RewardVideoAdPopUp), () => MainMenu.Instance.BuyHourlyGift(is2X: true, OnClaimClick));

    // The buttons still take clicks while the popup fades.
    void End(Action? answer)
    {
        actions = default;
        Node.Close();
        answer?.Invoke();
    }
}
