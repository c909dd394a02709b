using System.Net;
using Flickdisc.Backend;
using Flickdisc.Protocol.Leaderboards;
using static Flickdisc.Session.Club.LoadingStatusEnum;

namespace Flickdisc.Session.Club;

/// <summary>Fetches the current mission, its leaderboard and the player's points, and tells the menu when they change.</summary>
public sealed class MissionInfoRequestHandler : Component
{
    const string Package = "Setting-Missions";
    const string SyncKey = "Mission";
    const float SecondsAfterFailure = 10;
    const float fetchRetryDuration = 300;

    MissionInfoClass? mission;
    LeaderBoardModelDetailed? leaderboardModel;
    LeaderBoardItemUserModel? missionLeaderboard;
    float lastFetchTryTime;
    bool isLeaderboardChanged;
    bool fetchedForFirstTime;

    /// <summary>A mission, or the lack of one, has been settled, or fresh points have come.</summary>
    public event Action? OnMissionInfoChanged;

    /// <summary>The holder of the main scene; other scenes have none.</summary>
    public static MissionInfoRequestHandler? Instance { get => field.Alive(); private set; }

    public LoadingStatusEnum status { get; private set; }

    public bool isMissionLoaded => status == Loaded;

    /// <summary>A request is under way, and its end will be told.</summary>
    public bool IsFetching => status is LoadingMission or LoadingLeaderboardModel or LoadingLeaderboardPoint;

    /// <summary>Until the end of the last mission that was loaded; not positive once that is over.</summary>
    public long SecondsLeft => (long)(leaderboardModel?.EndDate ?? 0) - PublicManager.Instance.NowTime;

    static bool IsTutorialDone => MyClub.Player.isTutorialDone.LocalValue;

    public MissionInfoClass? GetCachedMission() => status is MissionLoaded or LoadingLeaderboardPoint or Loaded ? mission : null;

    public LeaderBoardModelDetailed? GetCachedLeaderboardModel() => leaderboardModel;

    public LeaderBoardItemUserModel? GetCachedLeaderboardPoint() => missionLeaderboard;

    public void ClearCachedMission() => (mission, leaderboardModel, missionLeaderboard) = (null, null, null);

    public void SetLeaderboardDirty() => isLeaderboardChanged = true;

    public void FetchMissionDataFirstTime()
    {
        if (fetchedForFirstTime || !PublicManager.Instance.IsOnlineUser || !IsTutorialDone || !NimbraKit.Instance.isAuthenticated)
            return;

        fetchedForFirstTime = true;
        FetchMissionInfo();
    }

    public void FetchMissionData()
    {
        if (NimbraKit.Instance.isAuthenticated)
            FetchMissionInfo();
    }

    /// <summary>Brings stale points up to date, or tries a failed or fruitless fetch again.</summary>
    public void FetchLeaderboardPoint()
    {
        if (status == Loaded && isLeaderboardChanged)
            FetchPoints();
        else if (status == None || (status == MissionNotFound && Time.Now - lastFetchTryTime > fetchRetryDuration))
            FetchMissionData();
    }

    public void FetchMissionInfo()
    {
        // An ended mission is replaced at any stage of its loading, but only one catalogue is asked for at a time.
        var hasEnded = leaderboardModel is not null && SecondsLeft <= 0;
        if (!IsTutorialDone || status == LoadingMission || !(hasEnded || status is None or MissionNotFound))
            return;

        Log.Info("Fetching missions info");
        status = LoadingMission;
        NimbraKit.Instance.GetSettings<List<MongoData<MissionsInfoClass>>>(
            [new Dictionary<string, object> { ["packageName"] = Package }],
            (success, packages, _, _) =>
            {
                if (!success || packages is not [{ status: (int)HttpStatusCode.OK, value: var catalogue }, ..])
                    MissionLoadFailed();
                else if (catalogue is { Missions.Count: > 0 })
                    FetchRewardPlans(catalogue);
                else
                    SettleOnNone();
            });
    }

    protected override void OnWake() => Instance = this;

    void FetchRewardPlans(MissionsInfoClass fetchedMissions)
    {
        Log.Info("Mission loaded");
        status = LoadingLeaderboardModel;
        NimbraKit.Instance.GetLeaderBoardsBySyncKey((success, reply, _, _) =>
        {
            if (!success || reply is not { LeaderBoards: [var board, ..] })
            {
                MissionLoadFailed();
            }
            else if (board is not null && fetchedMissions.OfCycle(board.CycleNumber) is { } current)
            {
                (mission, leaderboardModel) = (current, board);
                Settle(new LeaderBoardItemUserModel { MyPoint = reply.UserPoint ?? 0, MyRank = 1 });
            }
            else
            {
                SettleOnNone();
            }
        }, SyncKey, index: 0, size: 1);
    }

    void FetchPoints()
    {
        if (mission is null || leaderboardModel is null)
        {
            MissionLoadFailed();
            return;
        }

        Log.Info("Fetching mission leaderboard info");
        status = LoadingLeaderboardPoint;
        NimbraKit.Instance.GetLeaderBoardPoints(leaderboardModel.Id, (success, points, _, _) =>
        {
            if (!success || points is null)
            {
                MissionLoadFailed();
                return;
            }

            isLeaderboardChanged = false;
            Settle(points);
        }, index: 0, size: 1);
    }

    void Settle(LeaderBoardItemUserModel points)
    {
        (missionLeaderboard, status) = (points, Loaded);
        OnMissionInfoChanged?.Invoke();
    }

    void SettleOnNone()
    {
        (mission, status, lastFetchTryTime) = (null, MissionNotFound, Time.Now);
        OnMissionInfoChanged?.Invoke();
    }

    // Told, so that nobody waits behind an overlay for the retry; the page says that it failed meanwhile.
    void MissionLoadFailed()
    {
        (mission, status) = (null, None);
        Invoke(FetchMissionData, SecondsAfterFailure);
        OnMissionInfoChanged?.Invoke();
    }
}
