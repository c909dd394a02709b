using Flickdisc.Ads.Video;
using Flickdisc.Shell.Menu;

namespace Flickdisc.Ads.Offers;

/// <summary>Lets the player claim a reward as it is, or watch a video and get the doubled hourly gift on top.</summary>
public sealed class RewardVideoAdPopUp : Component
{
    public Label Bonus = null!;

    (Action? Claim, Action? Close) actions;

    public void Show(Action? claimAction, Action? closeAction)
    {
        actions = (claimAction, closeAction);
        Bonus.Text = $"+{PublicManager.Instance.GetRewardGood(RewardGoodsData.DoubledHourlyGift).economy.currency}";
        Node.Open();
    }

    public void OnClaimClick() => End(actions.Claim);

    public void OnCloseClick() => End(actions.Close);

    public void OnVideoAdClick() =>
        RewardedOffer.Accept(nameof(RewardVideoAdPopUp), () => SimpleContorller.Instance.BuyHourlyGift(is2X: true, OnClaimClick));

    // The buttons still take clicks while the popup fades.
    void End(Action? answer)
    {
        actions = default;
        Node.Close();
        answer?.Invoke();
    }
}
