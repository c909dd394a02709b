using Flickdisc.Competitions.Prizes;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Shell.Prompts;

public sealed partial class PromptContorller
{
    internal EventRewardPopup eventRewardPopup = null!;

    Action<bool>? NoInternetcallback;

    public void ShowNews() => Open(PanelNamesEnum.News);

    public void ShowFriendRequests() => Open(PanelNamesEnum.FriendRequest);

    public void ShowInviteRows() => Open(PanelNamesEnum.InviteRow);

    public void ShowDailyuRewardHelp() => Open(PanelNamesEnum.DailyRewardPanel);

    public void ShowMissionRules() => Open(PanelNamesEnum.MissionRulesPopup);

    public void ShowInviteInfo() => Open(PanelNamesEnum.InviteInfoPopup);

    public void ShowSetInviteCode() => Open(PanelNamesEnum.SetInviteCodePopup);

    public void ShowSpecialOffer() => Open(PanelNamesEnum.SpecialOffer);

    /// <param name="claimed">Runs when the popup has bought the reward that it offers.</param>
    public void ShowEventRewardPopup(int medals, int coins, DialogTypeEnum type, string eventTitle, Action? claimed = null)
    {
        eventRewardPopup.InitData(medals, coins, type, eventTitle, claimed);
        Open(PanelNamesEnum.EventRewardPopup);
    }

    /// <summary>One outage fails several requests, so all who ask while the prompt is open hear its answer, once each.</summary>
    /// <param name="callback">Gets true to try again, false to go on without the server.</param>
    public void ShowNoInternet(Action<bool> callback)
    {
        var waiting = CurrentActivePannel == PanelNamesEnum.NoInternet ? NoInternetcallback : null;
        NoInternetcallback = waiting - callback + callback;
        PreparePanel(PanelNamesEnum.NoInternet);
        Show();
    }

    public void Retry() => AnswerNoInternet(true);

    public void DontTry() => AnswerNoInternet(false);

    public void RegisterOk()
    {
        LoginPanel.Instance.ShowRegisterInMenu(homepage: true);
        Hide();
    }

    public void RegisterCancel() => Hide();

    void AnswerNoInternet(bool retry)
    {
        if (NoInternetcallback is not { } callback)
            return;
        NoInternetcallback = null;
        if (!OpensAnother(() => callback(retry)))
            Hide();
    }
}
