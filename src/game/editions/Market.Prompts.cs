using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    /// <summary>The game's page in the edition's store.</summary>
    protected virtual string StorePage => Deployment.Current.StorePageUrl + Deployment.Current.ProductName;

    /// <summary>Opens the page of the newer version; the game quits right afterwards.</summary>
    public virtual void GoForUpdate() => App.OpenUrl(PublicManager.Instance.versionData?.ForceUpdateUrl);

    public virtual void RateUs() => Ask("RateUs", DialogBoxButton.OkLater, () =>
    {
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket(MarketKeys.RatedKey), 1);
        SettingsStore.Save();
        OpenRatingPage();
    });

    /// <summary>Tells the player that the entry fee of a match cannot be paid, and offers the bank's page of its currency.</summary>
    public virtual void MatchRow_PlayMatch(MatchData Data) =>
        OfferBank("NotEnoughFund", DialogBoxButton.OkCancel, Data.economy.sourceType);

    /// <summary>Says that funds are short: with the first key where the bank is offered, else with the second.</summary>
    public virtual void StoreEventHandler_checkPaidTemp(string key1, string key2, DialogBoxButton type, EconomyType Etype) =>
        Ask(key2, type);

    /// <summary>Prompts, below an event's club board, a player who has no club or is still a guest.</summary>
    public virtual void LeaderBoardController_GGetClubsLeaderBoardCallback(bool hasClub, Action openEventWelcome)
    {
        if (!hasClub)
            Ask("NotFanLeaderBoardPrompt", DialogBoxButton.Ok, openEventWelcome);
        else if (LoginState.IsGuest)
            Ask("RegistrationCheck", DialogBoxButton.YesNo, PromptContorller.Instance.RegisterOk);
    }

    protected static void OfferBank(string key, DialogBoxButton buttons, EconomyType currency) =>
        Ask(key, buttons, () => MainMenu.Current?.ShowBank(currency));

    protected static void Ask(string key, DialogBoxButton buttons, Action? agreed = null) =>
        DialogBoxUI.Show(Localization.Get(key), buttons, yes => (yes ? agreed : null)?.Invoke());

    protected virtual void OpenRatingPage() => App.OpenUrl(StorePage);
}
