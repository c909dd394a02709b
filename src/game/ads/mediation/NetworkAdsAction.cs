using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Menu;

namespace Flickdisc.Ads.Mediation;

/// <summary>Holds the callbacks of whoever asked for a mediated video, and turns its events into overlay and messages.</summary>
public static class NetworkAdsAction
{
    static (Action? Load, Action? Close, Action? Error, Action? Reward) actions;

    public static void SetActions(Action? onLoadAction, Action? onCloseAction, Action? onErrorAction, Action? rewardAction) =>
        actions = (onLoadAction, onCloseAction, onErrorAction, rewardAction);

    public static void ClearActions() => actions = default;

    public static void OnLoad()
    {
        LoaingPanel.Instance.ShowLoading();
        OnBannerLoad();
    }

    public static void OnBannerLoad()
    {
        SimpleContorller.Current?.EnableBlocker();
        actions.Load?.Invoke();
    }

    public static void OnClose()
    {
        Unblock();
        End(actions.Close);
    }

    public static void OnError()
    {
        Unblock();
        Question.Ask("NoViedoAds", DialogBoxButton.Ok, _ => End(actions.Error));
    }

    public static void OnSilenceError()
    {
        Unblock();
        End(actions.Error);
    }

    public static void Reward() => actions.Reward?.Invoke();

    static void Unblock()
    {
        LoaingPanel.Instance.HideLoading();
        SimpleContorller.Current?.DisableBlocker();
    }

    static void End(Action? last)
    {
        last?.Invoke();
        ClearActions();
    }
}
