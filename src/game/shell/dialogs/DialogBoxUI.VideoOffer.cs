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

    internal enum Variant
    {
        Plain,
        Purchase,
        OnlyVideo,
    }

    /// <summary>Says that the player is short of funds, and offers the price that a watched video would bring.</summary>
    public static void ShowNotEnoughMoneyOnlyVideoAd(
        string discountPrice, bool isCoin, Action<bool>? Callback, Action? videoAdCallback, bool isDown = false) =>
        Box.Enqueue(new(Localization.Get("NotEnoughSourceButVideoAd"), DialogBoxButton.OkCancel, Callback, isDown)
        {
            Variant = Variant.OnlyVideo,
            Offer = ("", "", discountPrice),
            IsCoin = isCoin,
            OnWatched = videoAdCallback,
        });

    /// <summary>
    /// Asks whether to pay a price, and offers a discount for a watched video. The caller's text is not shown. A watched
    /// video takes the place of the answer.
    /// </summary>
    public static void ShowPurchasePopUp(
        string text, string price, string discount, string discountPrice, bool isCoin,
        Action<bool>? Callback, Action? videoAdCallback, bool isDown = false) =>
        Box.Enqueue(new(text, DialogBoxButton.YesNo, Callback, isDown)
        {
            Variant = Variant.Purchase,
            Offer = (Localization.Format("buyquestion0", price), Localization.Format("watchVideoAdForDiscount1", discount),
                discountPrice),
            IsCoin = isCoin,
            OnWatched = videoAdCallback,
        });

    /// <summary>Asks for a rewarded video. The box stays open while it runs.</summary>
    public void OnVideoAdClick()
    {
        if (OnShow is not { } offer)
            return;

        var hold = LoaingPanel.Hold();
        RewardedVideo.Instance(
            () =>
            {
                hold.Dispose();
                AnalyticController.VideoRewardreport(nameof(DialogBoxUI));
            },
            onClosed: null,
            () =>
            {
                hold.Dispose();
                Interrupt(new(Localization.Get("NoViedoAds"), DialogBoxButton.Ok, answer: null, slidesDown: false));
            },
            () => Watched(offer));
    }

    /// <summary>Runs the reward of the offer on the screen, as a watched video does.</summary>
    public void VideoAdCallback()
    {
        if (OnShow is { Variant: not Variant.Plain } offer)
            Watched(offer);
    }

    /// <summary>A watched video answers its show, unless the player answered it first.</summary>
    void Watched(Content offer)
    {
        if (!waiting.Contains(offer))
            return;

        Retire(offer);
        offer.OnWatched?.Invoke();
    }

    void Offer(Content show)
    {
        (questionText.Text, adDescription1.Text) = (show.Offer.Question, show.Offer.Discount);
        adButtonText.Text = videoAdButtonText.Text = show.Offer.VideoPrice;
        foreach (var icon in currencyTypeImage)
            icon.SpriteName = show.IsCoin ? CostRow.CoinArt : CostRow.MedalArt;
        ShowVariant(show.Variant);
    }

    void ShowVariant(Variant variant)
    {
        Text.SetActive(variant != Variant.Purchase);
        question.SetActive(variant == Variant.Purchase);
        discountOffer.SetActive(variant == Variant.Purchase);
        okButton.SetActive(variant != Variant.OnlyVideo);
        videoAdButton.SetActive(variant == Variant.OnlyVideo);
    }
}
