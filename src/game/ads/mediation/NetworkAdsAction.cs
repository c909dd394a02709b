using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Ads.Mediation;

/// <summary>Holds the callbacks of whoever asked for a mediated video, and turns its events into overlay and messages.</summary>
public static class NetworkAdsAction
{
    static (Action? Load, Action? Close, Action? Error, Action? Reward) actions;

    /// <summary>The overlay stays up from the video's start until it closes or fails.</summary>
    static LoadingHold? showing;

    public static void SetActions(Action? onLoadAction, Action? onCloseAction, Action? onErrorAction, Action? rewardAction) =>
        actions = (onLoadAction, onCloseAction, onErrorAction, rewardAction);

    public static void ClearActions() => actions = default;

    public static void OnLoad()
    {
        if (showing is not { IsHeld: true })
            showing = LoaingPanel.Hold();
        OnBannerLoad();
    }

    public static void OnBannerLoad()
    {
        MainMenu.Current?.EnableBlocker();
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
        showing?.Dispose();
        showing = null;
        MainMenu.Current?.DisableBlocker();
    }

    static void End(Action? last)
    {
        last?.Invoke();
        ClearActions();
    }
}
