/*
 * Brings the session into online or offline mode and opens the main scene. Both modes set their
 * state first and end in StartMergedScene, which reads IsOnlineUser to decide whether to connect
 * the relay. Online mode also starts the session clock and, if a reward timer is still 0, stores
 * its first value on the server before the menu opens; should that fail, it falls back to offline
 * mode.
 */
using Flickdisc.Backend.Hub;
using Flickdisc.Backend.Secrets;
using Flickdisc.Session.Club;
using Flickdisc.Session.Sync;
using Flickdisc.Session.Teams;
using Flickdisc.Shell;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    const float HubRestartPause = 0.1f;

    /// <summary>The player has just left the tutorial for a first online match.</summary>
    public static bool afterTutorialDone { get; set; }

    /// <summary>Guards the replies of the start-up and the sign-in, which choosing offline play must end.</summary>
    public OnlineAttempt Attempt { get; private set; } = new();

    /// <summary>Starts the session clock, gives a new player's reward timers their first value and opens the menu.</summary>
    public void InitOnlineMode()
    {
        Log.Info("Init online mode");
        IsOnlineUser = true;
        Sub_GetCloudData();
        friends.Clear();
        matchData = new();
        AvatarList.Initialize();
        lastPanelType = PanelType.Home;
        RestartClock();
        setting.Load();
        MissionInfoRequestHandler.Instance?.FetchMissionDataFirstTime();

        var timers = StageFirstRewardTimes();
        // With both timers already set there is nothing to send, so the menu opens without a
        // request.
        if (timers.Parameter.Count == 0)
            StartMergedScene();
        else
            UpdateParameters(timers, Attempt.Guard(StartMergedScene), Attempt.Guard(InitOfflineMode));
    }

    /// <summary>Gives up on the server: every parameter takes its offline value and the menu opens.</summary>
    public void InitOfflineMode()
    {
        IsOnlineUser = false;
        // The old attempt is ended before the new one replaces it, so late replies cannot carry on
        // the abandoned sign-in, while a later sign-in gets an attempt that still works.
        Attempt.Abandon();
        Attempt = new();

        Parameters2 = PlayerProgress.Offline(Parameters2, DeviceIdentity.Fingerprint, App.Version);
        setting.Load();
        FormationsList.Intialize();
        TeamsList.Intialize();
        AvatarList.Initialize();
        lastPanelType = PanelType.Home;
        RelayConnectionController.Disconnect();
        StartMergedScene();
    }

    void RestartClock()
    {
        TimerIntialized = true;
        // Without this, a second call would leave two repeating ticks and the clock would run two
        // seconds per second.
        CancelInvoke(Tick);
        Tick();
        InvokeRepeating(Tick, delay: 1, interval: 1);
    }

    /// <summary>
    /// NowTime counts Unix seconds. RestartClock ticks once at once and then every second, so 100
    /// becomes 101 immediately and 102 a second later.
    /// </summary>
    void Tick() => NowTime++;

    /// <summary>Whether a time falls on the session clock's UTC date.</summary>
    public bool IsToday(long seconds) =>
        DateTimeUtility.UnixTimeStampToDateTime(seconds).Date == DateTimeUtility.UnixTimeStampToDateTime(NowTime).Date;

    ParameterBuilder StageFirstRewardTimes()
    {
        var timers = new ParameterBuilder();
        if (Parameters2.LastTimeChecked.LocalValue == 0)
        {
            timers.AddParam(
                Parameters2.LastTimeChecked.SetUpdateValue(NowTime), Parameters2.LastTimeGetVideoSource.SetUpdateValue(NowTime));
        }

        if (Parameters2.DailyRewardLastTimeGot.LocalValue == 0)
        {
            // The number of rewards in the list is the zero-based index of the next one: with 3
            // entries, index 3 is the fourth card. Past the last card no reminder is set, but the
            // timer is still staged.
            int next = Parameters2.DailyReward.GetListCount();
            if (DailyRewardsData.ElementAtOrDefault(next) is { } card)
                SetDailyRewardNotification(next, card.UiPrice, card.economy.sourceType);

            timers.AddParam(Parameters2.DailyRewardLastTimeGot.SetUpdateValue(NowTime));
            EnterMiniGame = false;
        }

        return timers;
    }

    void StartMergedScene()
    {
        if (Edition.Current._MarketName is MarketName.Varnok or MarketName.GooglePlay or MarketName.Steam)
            LoadingProgress.Instance?.EndAnimation();

        if (TutorialForceMode)
        {
            SettingsStore.DeleteKey(MarketKeys.GetKeyByMarket("TutorialData"));
            Parameters2.isTutorialDone.LocalValue = false;
            Parameters2.isTextTutorialDone.LocalValue = false;
            PublicManager.afterTutorialDone = false;
        }

        ReleaseStart();
        if (IsOnlineUser)
            RelayConnectionController.Connect();
        Scenes.Load(Scenes.Main);
    }

    static IEnumerable<Wait> SignalRConnct()
    {
        if (SignalRController.Instance is not { } hub)
            yield break;

        hub.Disconnect();
        // Cleared so that the check after the pause can tell whether something else has
        // initialised the hub meanwhile; only if not is Init called here.
        hub.isInit = false;

        yield return Wait.Seconds(HubRestartPause);
        if (!hub.isInit)
            hub.Init();
    }
}
