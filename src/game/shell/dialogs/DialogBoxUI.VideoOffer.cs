using Flickdisc.Ads.Video;
using Flickdisc.Platform.Analytics;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Shell.Dialogs;

public sealed partial class DialogBoxUI
{
    internal Node question = null!;
    internal Label questionText = null!;
    internal Node discountOffer = null!;
    internal Label adDescription1 = null!;
    internal Label adButtonText = null!;
    internal Node videoAdButton = null!;
    internal Label videoAdButtonText = null!;
    internal readonly Sprite[] currencyTypeImage = new Sprite[3];

    Action? videoAdCallback;
    Variant variant;

    internal enum Variant
    {
        Plain,
        Purchase,
        OnlyVideo,
    }

    /// <summary>Says that the player is short of funds, and offers the price that a watched video would bring.</summary>
    public static void ShowNotEnoughMoneyOnlyVideoAd(
        string discountPrice, bool isCoin, Action<bool>? Callback, Action? videoAdCallback, bool isDown = false)
    {
        var box = Instance;
        box.Ask(Localization.Get("NotEnoughSourceButVideoAd"), DialogBoxButton.OkCancel, Callback, isDown);
        box.videoAdButtonText.Text = discountPrice;
        box.Offer(Variant.OnlyVideo, isCoin, videoAdCallback);
    }

    /// <summary>Asks whether to pay a price, and offers a discount for a watched video. The caller's text is not shown.</summary>
    public static void ShowPurchasePopUp(
        string text, string price, string discount, string discountPrice, bool isCoin,
        Action<bool>? Callback, Action? videoAdCallback, bool isDown = false)
    {
        var box = Instance;
        box.Ask(text, DialogBoxButton.YesNo, Callback, isDown);
        box.questionText.Text = Localization.Format("buyquestion0", price);
        box.adDescription1.Text = Localization.Format("watchVideoAdForDiscount1", discount);
        box.adButtonText.Text = discountPrice;
        box.Offer(Variant.Purchase, isCoin, videoAdCallback);
    }

    /// <summary>Asks for a rewarded video. The box stays open while it runs.</summary>
    public void OnVideoAdClick()
    {
        LoaingPanel.Instance.ShowLoading();
        VideoAdController.ShowRewarded(OnVideoShown, OnClosed: null, OnVideoFailed, VideoAdCallback);
    }

    public void VideoAdCallback() => videoAdCallback?.Invoke();

    static void OnVideoShown()
    {
        LoaingPanel.Instance.HideLoading();
        AnalyticController.VideoRewardreport(nameof(DialogBoxUI));
    }

    static void OnVideoFailed()
    {
        LoaingPanel.Instance.HideLoading();
        Show(Localization.Get("NoViedoAds"));
    }

    void Offer(Variant variant, bool isCoin, Action? onWatched)
    {
        videoAdCallback = onWatched;
        foreach (var icon in currencyTypeImage)
            icon.SpriteName = isCoin ? CostRow.CoinArt : CostRow.MedalArt;
        ShowVariant(variant);
    }

    void ShowVariant(Variant shown)
    {
        variant = shown;
        Text.SetActive(variant != Variant.Purchase);
        question.SetActive(variant == Variant.Purchase);
        discountOffer.SetActive(variant == Variant.Purchase);
        okButton.SetActive(variant != Variant.OnlyVideo);
        videoAdButton.SetActive(variant == Variant.OnlyVideo);
    }
}
