/*
 * Drives the mission page from the data cached in its MissionInfoRequestHandler. Enabling the page
 * draws what is cached, asks for the leaderboard point and puts up the loading overlay only while
 * a mission is still being fetched; each change event then lifts the overlay and redraws.
 * ShowMissionInfo is the centre: it builds a MissionLadder, passes it to the bars and prizes,
 * works out the boost and restarts the countdown. MissionLayout fills in the node and label
 * fields, which must be set before the page is enabled.
 */
using System.Globalization;
using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using static Flickdisc.Session.Club.MissionBoostConditionInfoClass;

namespace Flickdisc.Club.Missions;

/// <summary>The mission page: the time left, the prizes and the player's way towards them, and the boost.</summary>
public sealed partial class MissionController(MissionInfoRequestHandler holder) : Component
{
    /// <summary>
    /// Lies far past the end of the bar. MissionProgressBar clamps the fill of each piece to 1, so
    /// a value this large simply fills them all.
    /// </summary>
    const int Full = 100_000;

    /// <summary>
    /// The backing bar, filled throughout. ProgressBar gets the same circle positions but is filled
    /// only as far as the points reach.
    /// </summary>
    public MissionProgressBar Bar = null!;
    public MissionProgressBar ProgressBar = null!;
    public Node PrizeContainer = null!;

    /// <summary>Holds the bars and the prizes, and is made as wide as they are.</summary>
    public Node Track = null!;

    public Label TitleLabel = null!;
    public Label RemainingTimeLabel = null!;
    public Label UltimatePrizeLabel = null!;
    public Label BoostDescLabel = null!;
    public Label BoostAmountLabel = null!;
    public Node BoostInfoObject = null!;
    public Sprite BoostFlagObject = null!;
    public Node NormalPlayButton = null!;
    public Node BoostPlayButton = null!;
    public Node InProgressMissionInfoContainer = null!;
    public Node CompletedNote = null!;

    /// <summary>The mission itself, hidden while there is none to show.</summary>
    public Node Parts = null!;

    /// <summary>Says why there is no mission to show: loading, none, or failed with a retry.</summary>
    public ListStatus Status = null!;

    /// <summary>The loading overlay that this page put up, and takes down.</summary>
    LoadingHold? waiting;

    public static void OnRulesClicked() => PromptContorller.Instance.ShowMissionRules();

    /// <summary>Asks for the mission again after a failure.</summary>
    public void Retry()
    {
        holder.FetchMissionData();
        AwaitFetch();
    }

    protected override void OnEnable()
    {
        missionAnimController.instance?.MissionPageOpend();
        holder.OnMissionInfoChanged += OnMissionInfoChanged;
        if (holder.isMissionLoaded)
            ShowMissionInfo();
        // Runs after the cached mission is drawn, so the page has content while the request is on
        // its way.
        holder.FetchLeaderboardPoint();
        AwaitFetch();
    }

    protected override void OnDisable()
    {
        // A disabled page no longer hears the answer that would lift the overlay, so the overlay
        // has to come down here too.
        holder.OnMissionInfoChanged -= OnMissionInfoChanged;
        StopWaiting();
    }

    void OnMissionInfoChanged()
    {
        StopWaiting();
        ShowMissionInfo();
    }

    // Only a fetch under way lifts the overlay again when it ends; without one, the page says what it has.
    void AwaitFetch()
    {
        ShowState();
        if (holder.isMissionLoaded || !holder.IsFetching)
            return;

        Log.Info("Mission is not loaded");
        // Drops an earlier hold before the field is overwritten; otherwise nothing could dispose
        // of it and the overlay would stay up.
        StopWaiting();
        waiting = LoaingPanel.Hold();
    }

    void StopWaiting()
    {
        waiting?.Dispose();
        waiting = null;
    }

    /// <summary>
    /// The cache is asked before the status, so a mission with its leaderboard stays on show even
    /// while a later fetch runs or fails. Without that pair, the status chooses between failed with
    /// a retry, an empty list, and loading.
    /// </summary>
    void ShowState()
    {
        var hasMission = holder.GetCachedMission() is not null && holder.GetCachedLeaderboardModel() is not null;
        Parts.SetActive(hasMission);
        if (hasMission)
            Status.ShowLoaded(1);
        else if (holder.status == LoadingStatusEnum.None)
            Status.ShowFailed();
        else if (holder.status == LoadingStatusEnum.MissionNotFound)
            Status.ShowLoaded(0);
        else
            Status.ShowLoading();
    }

    void ShowMissionInfo()
    {
        ShowState();
        if (holder.GetCachedMission() is not { } mission || holder.GetCachedLeaderboardModel() is not { } board)
            return;

        // A leaderboard point that is not cached yet counts as 0, so the ladder starts with no
        // progress and is redrawn on the next change event.
        var ladder = new MissionLadder(mission, board.AwardPlan, holder.GetCachedLeaderboardPoint()?.MyPoint ?? 0);
        ShowLadder(ladder);
        var isBoosted = ShowBoost(mission);
        TitleLabel.Key = mission.Title;

        // Out of time or completed, both play buttons are hidden; otherwise exactly one shows,
        // depending on the boost.
        var isOpen = holder.SecondsLeft > 0 && !ladder.IsCompleted;
        NormalPlayButton.SetActive(isOpen && !isBoosted);
        BoostPlayButton.SetActive(isOpen && isBoosted);
        InProgressMissionInfoContainer.SetActive(!ladder.IsCompleted);
        CompletedNote.SetActive(ladder.IsCompleted);
        if (!isOpen || isBoosted)
            missionAnimController.instance?.CurrentMissionFinished();

        // This method runs on each change, so the old countdown must stop first, or several would
        // run side by side and each would fetch when time is up.
        StopAllRoutines();
        StartRoutine(RefreshEndTime());
    }

    /// <summary>
    /// Draws the ladder, filling the bar from the end of the last reached circle towards the end of
    /// the next. With circles at 0, 250 and 500, each 72 wide, thresholds of 1000 and 2000 and 1500
    /// points, the fill runs from 322 to 572 with a fraction of 0.5, which gives 447.
    /// </summary>
    void ShowLadder(MissionLadder ladder)
    {
        int[] positions = [.. ladder.Steps.Select(step => step.Position)];
        Bar.SetCirclesPosition(positions);
        ProgressBar.SetCirclesPosition(positions);
        // The ladder holds at least its empty first step, so Max has a value even when the plan
        // has no usable rules.
        Track.Width = positions.Max() + MissionProgressBar.CircleSide;
        Bar.Value = Full;
        var (from, to) = (ProgressBar.GetCircleEndPos(ladder.LastReached), ProgressBar.GetCircleEndPos(ladder.Next));
        ProgressBar.Value = (int)float.Lerp(from, to, ladder.Fraction);

        PrizeContainer.DestroyChildren();
        // Starts at 1 because step 0 is the empty start, which has no prize and gets no check
        // mark. The circle positions must be set by now, since both the check and the prize's
        // place depend on them.
        for (var step = 1; step < positions.Length; step++)
        {
            ProgressBar.SetCircleCheck(step, ladder.IsReached(step));
            PrizeContainer.Add(MissionLayout.StepPrize(step, out var prize).Left(ProgressBar.GetCircleStartPos(step)));
            prize.Show(ladder, step);
        }

        if (ladder.Steps is [_, .., var last])
        {
            // The grand prize is the prize of the last step. A prize that does not parse as a
            // number is counted as 0, while its own text is still passed on. With no step after
            // the start, the label keeps its earlier text.
            var currency = last.PrizeType switch { SourceType.Coin => "COIN", SourceType.Medal => "MEDAL", _ => "UNKNOWN" };
            UltimatePrizeLabel.Text = Localization.Counted(
                currency, long.TryParse(last.Prize, CultureInfo.InvariantCulture, out var count) ? count : 0, last.Prize);
        }
    }

    /// <summary>
    /// Shows either the boost in force or the offer of one, never both, and returns whether a boost
    /// applies so that the caller can choose the play button.
    /// </summary>
    bool ShowBoost(MissionInfoClass mission)
    {
        var team = MyClub.Team;
        var percent = mission.BoostFor(team.id, MyClub.Player.CoachId.LocalValue);
        var isBoosted = percent > 0;
        ProgressBar.Color = isBoosted ? Theme.Gold : Theme.Green;
        BoostDescLabel.Text = DescribeBoost(mission);
        BoostDescLabel.SetActive(!isBoosted);
        BoostInfoObject.SetActive(isBoosted);
        BoostAmountLabel.Text = Localization.Format("Boosted", Localization.Format("Percent", percent));
        BoostFlagObject.SpriteName = team.HomeEmblem;
        // Team is the condition type from the static import, not the local team. The emblem shows
        // only if some boost asks for the player's current team, so a boost earned through the
        // coach alone comes without it.
        BoostFlagObject.SetActive(mission.BoostTypes.Exists(boost => boost.Asks(Team, team.id)));
        return isBoosted;
    }

    static string DescribeBoost(MissionInfoClass mission)
    {
        // Describes the first condition of the first boost only. No boosts, or a first boost
        // without conditions, gives an empty text.
        if (mission.BoostTypes is not [{ Conditions: [var asked, ..] } boost, ..])
            return "";

        var (key, name) = asked.Type switch
        {
            Team => ("UseTeamForBoost", TeamsList.GetTeamData(asked.Value)?.TeamName),
            Coach => ("UseAgentForBoost", PublicManager.Instance.CoachesData.Find(coach => coach.id == asked.Value)?.Name),
            _ => ("", null),
        };
        // The name is null for another condition type or for a team or coach that is not found;
        // the offer is then left blank rather than shown without a name.
        return name is null
            ? ""
            : Localization.Format(key, Localization.Get(name), Localization.Format("Percent", boost.BoostPercent));
    }

    /// <summary>
    /// The countdown passes an empty text when time is up, which clears the caption along with the
    /// time. It has already asked for the next mission when onEnded runs, so the page either
    /// redraws what is loaded or waits for that fetch.
    /// </summary>
    IEnumerable<Wait> RefreshEndTime() => MissionCountdown.Run(
        holder,
        show: left => RemainingTimeLabel.Text = left.Length > 0 ? $"{Localization.Get("RemainingTime")} {left}" : "",
        onEnded: () =>
        {
            if (holder.isMissionLoaded)
                ShowMissionInfo();
            else
                AwaitFetch();
        });
}
