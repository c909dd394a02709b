/*
 * Runs a chain of backend requests, each started from the reply to the one before: server time,
 * the edition's settings, the player's location, then any newer texts and minigame. The chain ends
 * in ShowTermsOrSignIn, or stops at a question when the server wants a newer game. A failed step
 * other than the location lookup goes to ShowNoInternet, which collects it for a retry or lets the
 * player go offline. StartScreen starts the chain through Instance, so this component must have
 * woken before that scene starts.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Club.Rewards;
using Flickdisc.Editions.Terms;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Minigame;
using Flickdisc.Session.Settings;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Bulletin;

namespace Flickdisc.Startup;

/// <summary>Takes the session from a cold start, or from offline play, to the point where the player can be signed in.</summary>
public sealed class CheckVersion : Component
{
    /// <summary>The steps that failed behind the open prompt; two requests run side by side, and both may fail.</summary>
    Action? failedSteps;

    public static CheckVersion Instance { get; private set; } = null!;

    /// <summary>Where the player is, or the edition's guess when the lookup failed.</summary>
    public IpClass? playerIpInfo { get; private set; }

    static PublicManager Session => PublicManager.Instance;

    public void StartCheckVersion()
    {
        if (!NimbraKit.Instance.isAuthenticated)
            AnalyticController.LogEvent("CountFirstOpen");

        Language.DefaultInitialize();
        // Drops steps left from an earlier run, which a retry in this run would otherwise repeat.
        failedSteps = null;
        checkVersion();
    }

    public void GoForUpdate()
    {
        EditionServices.Current.GoForUpdate();
        App.Quit();
    }

    protected override void OnWake()
    {
        Instance = this;
        AnalyticController.init();
    }

    void checkVersion() => NimbraKit.Instance.GetTimeByLocalServer(Session.Attempt.Guard<ServerDateTime>((success, time, _, _) =>
    {
        if (!success || time is null)
        {
            ShowNoInternet(checkVersion);
            return;
        }

        Session.NowTime = ServerAccess.LastServerTime = time.CurrentDate.UnixTimestamp;
        // A failed settings request retries from checkVersion, not from here, so the server time
        // is fetched afresh as well.
        GetSettings<versionData>($"Setting-{Edition.Current._MarketName}", checkVersionResponse, retry: checkVersion);
    }));

    void checkVersionResponse(versionData settings)
    {
        // Stored before anything else, since DownloadMinigame later reads the version from it
        // without a null check.
        Session.versionData = settings;
        Session.LoadLevelXPTable(settings.LevelXpTable);
        NewsController.NewsServerRespond(settings.News);
        DailyRewardController.UpdateDailyRewardData(settings.DailyRewards);

        // App.Version must be one plain number, as "1.10" counts as 1.1 and "1.2.3" throws. The
        // invariant culture keeps the point a decimal point on every system. An equal version
        // passes: 2.5 against 2.5 goes on, 2.5 against 2.4 stops here.
        if (settings.GameVersion > float.Parse(App.Version, CultureInfo.InvariantCulture))
        {
            Session.ReleaseStart();
            Question.Ask("NewVersionisAviable", DialogBoxButton.Ok, _ => GoForUpdate());
            return;
        }

        NimbraKit.Instance.GetIP(Session.Attempt.Guard<IpClass>((success, location, _, _) =>
        {
            // A failed lookup does not stop the start; the edition is given null and supplies a
            // location itself.
            playerIpInfo = EditionServices.Current.GetValidMarketIP(success ? location : null);
            Log.Info($"Country: {playerIpInfo.country}");

            // Sign-in waits for newer texts, as DownloadTexts calls ShowTermsOrSignIn itself once
            // they are in. The minigame is fetched alongside, and nothing here waits for it.
            if (DownloadedTexts.IsOlderThan(settings.LocalizationVersion))
                DownloadTexts();
            else
                ShowTermsOrSignIn();
            if (MinigameDataController.Instance.IsOlderThan(settings.MiniGameVersion))
                DownloadMinigame();
        }));
    }

    void DownloadMinigame() => GetSettings<MinigameData>("Setting-MiniGame", minigame =>
    {
        // A package that arrives but cannot be played is treated like a failed request. A good one
        // is saved under the version that the settings announced, not one of its own.
        if (minigame.IsPlayable())
            MinigameDataController.Instance.SaveMinigameData(minigame, Session.versionData!.MiniGameVersion);
        else
            ShowNoInternet(DownloadMinigame);
    }, retry: DownloadMinigame);

    void DownloadTexts() =>
        NimbraKit.Instance.GetFile(Edition.Current.localizationUrl, Session.Attempt.Guard<string>((success, packed, _, _) =>
        {
            // TryInstall does its work inside this condition and runs only when a reply came; a
            // damaged table therefore leads to the same retry as a lost connection.
            if (!success || packed is null || !DownloadedTexts.TryInstall(packed))
            {
                ShowNoInternet(DownloadTexts);
                return;
            }

            Language.DefaultInitialize();
            ShowTermsOrSignIn();
        }));

    static void ShowTermsOrSignIn()
    {
        // The terms come up only for a player who is not authenticated, and only if the scene
        // holds them; AfterUpdateCheck is then not called from here.
        if (!NimbraKit.Instance.isAuthenticated && Stage.Find<TermsOfUse>() is { } terms)
            terms.ShowTermsOfUse();
        else
            Session.AfterUpdateCheck(GetEventType.Normal);
    }

    /// <summary>Fetches one settings package; a reply without it is a failure.</summary>
    void GetSettings<T>(string packageName, Action<T> then, Action retry) where T : class =>
        NimbraKit.Instance.GetSettings(
            [new Dictionary<string, object> { ["packageName"] = packageName }],
            Session.Attempt.Guard<List<MongoData<T>>>((success, packages, _, _) =>
            {
                // Matches only a list whose first entry has a value; an empty list or a null value
                // counts as a failure, and further entries are ignored.
                if (success && packages is [{ value: { } package }, ..])
                    then(package);
                else
                    ShowNoInternet(retry);
            }));

    void ShowNoInternet(Action failedStep)
    {
        // If ReleaseStart returns true, HoldStart is queued ahead of the failed step, so that a
        // retry holds the start again first. When texts and minigame both fail, the steps may read
        // HoldStart, DownloadTexts, DownloadMinigame, and one retry runs them in that order.
        if (Session.ReleaseStart())
            failedSteps += Session.HoldStart;
        failedSteps += failedStep;
        PromptContorller.Instance.ShowNoInternet(retry =>
        {
            // Taken and cleared before the steps run, because a step that fails again at once adds
            // itself to the field, and clearing afterwards would lose it.
            var steps = failedSteps;
            failedSteps = null;
            if (retry)
                steps?.Invoke();
            else
                Session.InitOfflineMode();
        });
    }
}
