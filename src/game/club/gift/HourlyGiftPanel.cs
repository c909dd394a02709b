using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Gift;

/// <summary>A popup that hands out the hourly gift: as it is, doubled for a video, or early for a video.</summary>
public sealed class HourlyGiftPanel : Component
{
    public Label Amount = null!;
    public Label? DoubledAmount;
    public Label Interval = null!;
    public Node backButton = null!;

    public void OnNormalGift() => MainMenu.Instance.BuyHourlyGift(is2X: false, HidePanel);

    public void OnSpecialGift() => ClaimAfterVideo(nameof(OnSpecialGift), is2X: true);

    public void OnFreeGift() => ClaimAfterVideo(nameof(OnFreeGift), is2X: false);

    public void HidePanel() => backButton.Click();

    /// <summary>The usual wait for a gift, in whole minutes.</summary>
    static int giftInterval => (PublicManager.Instance.versionData!.GiftTime + 5) / 60;

    protected override void OnEnable()
    {
        Amount.Text = CoinsOf(RewardGoodsData.HourlyGift);
        DoubledAmount?.Text = CoinsOf(RewardGoodsData.DoubledHourlyGift);
        Interval.Text = Localization.FormatCount("HomeGiftInterval", giftInterval);
    }

    static string CoinsOf(int goodId) => $"{PublicManager.Instance.GetRewardGood(goodId).economy.currency}";

    void ClaimAfterVideo(string placement, bool is2X) =>
        RewardedOffer.Accept(placement, () => MainMenu.Instance.BuyHourlyGift(is2X, HidePanel));
}
