/*
 * Fills a gallery tab with three cards: buttons that open message boxes, buttons that open
 * prompts, toasts or sounds, and sample price buttons. Opener turns an action into a full-width
 * button, so nothing opens while the tab is built. The boxes report back through the local
 * function Tell, or a lambda for typed text, and both write to the one Answer label. Toast is the
 * callback of the connection prompt and shows the choice made there.
 */
using Flickdisc.Club.Minigame;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Devtools.Gallery;

/// <summary>The gallery's tab of message boxes, prompts, toasts and prices.</summary>
static class DialogExhibits
{
    const int ToastSeconds = 3;

    public static Node Build() => Kit.Row("Dialogs", Boxes(), Prompts(), Prices());

    static Node Boxes()
    {
        // The label is made before the buttons because their callbacks capture it, though it
        // stands last on the card.
        Kit.Heading(out var answer).Named("Answer").OneLine().FillX().Tall(60);
        return GalleryLayout.Exhibit("Boxes",
            Opener("GalleryQuestion", () => DialogBoxUI.Show(Localization.Get("ConnectionLost"), DialogBoxButton.YesNo, Tell)),
            Opener("GalleryNotice", () => DialogBoxUI.Show(Localization.Get("GalleryMixedText"), isDown: true)),
            Opener("GalleryPurchase", () => DialogBoxUI.ShowPurchasePopUp("", "5000", "500", "4500", isCoin: true, Tell, null)),
            Opener("GalleryShort", () => DialogBoxUI.ShowNotEnoughMoneyOnlyVideoAd("27", isCoin: false, Tell, null)),
            Opener("GalleryInput", () =>
                InputBoxUI.Show(Localization.Get("GalleryType"), DialogBoxButton.SendReturn, (_, text) => answer.Text = text)),
            answer.Node);

        // Sets Key, so the answer is a localised word; the input box sets Text instead, since what
        // was typed has no key.
        void Tell(bool confirmed) => answer.Key = confirmed ? "Yes" : "No";
    }

    /// <summary>
    /// The lambdas read Instance and instance when pressed, not when the tab is built, so the
    /// controllers need to exist only by then.
    /// </summary>
    static Node Prompts() => GalleryLayout.Exhibit("Prompts",
        Opener("NoInternetTitle", () => PromptContorller.Instance.ShowNoInternet(Toast), Look.Violet),
        Opener("MinigameHelpTitle", ShowMinigameHelp, Look.Violet),
        Opener("MinigamePrizeTitle", () => PromptContorller.Instance.ShowMinigamePrize(Coins(1000), null), Look.Violet),
        Opener("GalleryToasts", ShowToasts, Look.Violet),
        Opener("GalleryLinesQueued", () => AudioManager.instance.TwoSound(), Look.Quiet),
        Opener("GalleryLinesCut", () => AudioManager.instance.TwoSoundFprce(), Look.Quiet));

    /// <summary>
    /// The samples vary the currency, the row type and the look together, and the last has a price
    /// of 0 to show how a row treats a cost of nothing.
    /// </summary>
    static Node Prices() => GalleryLayout.Exhibit("Prices",
        Price(new(EconomyType.Coin, 2500), CostRowType.TEAM, Look.Green),
        Price(new(EconomyType.Medal, 5), CostRowType.MATCH, Look.Gold),
        Price(new(EconomyType.Medal, 40), CostRowType.FORMATION, Look.Blue),
        Price(new(EconomyType.Store, 3), CostRowType.CHAT, Look.Violet),
        Price(new(EconomyType.Coin, 0), CostRowType.COACH, Look.Green));

    /// <summary>
    /// The look defaults to null because a BoxStyle from Look cannot be a constant default; null
    /// then becomes blue.
    /// </summary>
    static Node Opener(string key, Action open, BoxStyle? look = null) => Kit.Button(key, open, look ?? Look.Blue).FillX();

    /// <summary>
    /// The button is named after its row type, so two samples of the same type would share a name.
    /// The price is put in through the CostRow component that the button carries.
    /// </summary>
    static Node Price(Economy economy, CostRowType rowType, BoxStyle look) =>
        CostRowLayout.Button($"{rowType}", out _, look: look).Set<CostRow>(row => row.SetData(economy, rowType));

    static MinigameChalengePrize Coins(int amount) => new() { prizeAmount = amount, prizeType = SourceType.Coin };

    static void ShowMinigameHelp() => PromptContorller.Instance.ShowMinigameTutorial(
        Coins(5000), new() { prizeAmount = 20, prizeType = SourceType.Medal }, Coins(1000), null);

    /// <summary>
    /// retry is the player's answer to the connection prompt: true shows the text of Retry, false
    /// that of DontTry.
    /// </summary>
    static void Toast(bool retry) =>
        PopupController.Instance.ShowGamePrompt(Localization.Get(retry ? "Retry" : "DontTry"), ToastSeconds);

    /// <summary>
    /// Asks for both kinds of toast in the same press and for the same time, so that they can be
    /// seen side by side or in turn.
    /// </summary>
    static void ShowToasts()
    {
        PopupController.Instance.ShowGamePrompt(Localization.Get("GalleryMixedText"), ToastSeconds);
        PopupController.Instance.ShowCoachPrompt(Localization.Get("GameTagline"), ToastSeconds);
    }
}
