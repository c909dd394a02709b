/*
 * Fills the leaderboard page for Session.CurrentEvent. Refresh clears the page, draws what is
 * known locally and asks for the players; their answer draws the rows and then asks for the clubs,
 * whose answer draws the bars. Both requests go through Await, which handles the overlay, failures
 * and retries. The counter in refreshes ties every answer to the refresh that asked for it, and
 * hiding the page raises it too.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Competitions.Awards;
using Flickdisc.Menu;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>The current event's leaderboard page: its players, its clubs, its prizes and its rules.</summary>
public sealed class LeaderBoardController : Component
{
    /// <summary>
    /// Only this many players are listed, but the player's own rank and points come as separate
    /// values in the answer, so the row at the bottom does not depend on being in the list.
    /// </summary>
    const int PageSize = 50;

    /// <summary>The clubs' bars are measured against at least this many points.</summary>
    const int SmallestScale = 100;

    /// <summary>
    /// Keeps the leading bar short of full length: 500 points give a scale of 600, so that bar
    /// reaches 0.83 of it.
    /// </summary>
    const float Headroom = 1.2f;

    public Label title = null!;
    public Label rules = null!;
    public Label WinStreakCombo = null!;
    public Label MatchQuota = null!;
    public Sprite fanBadge = null!;
    public ScrollView grid = null!;
    public ListStatus status = null!;
    public LeaderBoardRow myRank = null!;
    public Node leagerBoardGrid = null!;
    public AwardPager awardTable = null!;
    public Toggle teamRankingTab = null!;
    public Toggle awardTab = null!;

    /// <summary>Counts the refreshes, so that the answer to an earlier one is dropped.</summary>
    int refreshes;

    static PublicManager Session => PublicManager.Instance;

    /// <summary>Says how many of the allowed matches have been played; an event without a limit says nothing.</summary>
    public static void ShowQuota(Label label, EventResponseBase soccerEvent)
    {
        label.SetActive(soccerEvent.extra.MaximumDailyMatch > 0);
        label.Text = Localization.Format(
            "EventMatchQuota", soccerEvent.playerData.MatchCount.LocalValue, soccerEvent.GetTodayMatchQuota(Session.NowTime));
    }

    /// <summary>Logs the game's first boards, for a developer who looks for an id.</summary>
    public static void Sub_GetLeaderboard() => NimbraKit.Instance.GetLeaderBoards(
        (_, boards, _, _) => boards?.ForEach(board => Log.Info($"{board.Id} | {board.Title} | {board.Description}")),
        index: 0, size: 10);

    /// <summary>
    /// Does nothing without a current event. It runs each time the page is enabled and also as the
    /// action of the list's status widget.
    /// </summary>
    public void Refresh()
    {
        if (Session.CurrentEvent is not { } current)
            return;
        // Raised before any request is made, so answers still on their way to an earlier refresh
        // no longer match.
        refreshes++;
        title.Text = current.Text("LeaderBoardStatic", current.TitleText);
        rules.Text = current.RulesText;
        ShowQuota(MatchQuota, current);
        // No picture results if the event has no clubs or the player's club is not found, and then
        // the badge's whole frame is hidden.
        fanBadge.Picture = current.extra.haveClub ? current.FindClub(current.MyClubId)?.HomeLogo : null;
        fanBadge.Node.Parent!.SetActive(fanBadge.Picture is not null);
        awardTable.Draw(current.extra.awardsTable, current.TitleOf);
        // Without clubs this tab is hidden, so the prizes are selected instead.
        teamRankingTab.SetActive(current.extra.haveClub);
        (current.extra.haveClub ? teamRankingTab : awardTab).Value = true;

        grid.Content.DestroyChildren();
        leagerBoardGrid.DestroyChildren();
        // Also marks that no players are loaded yet; Await reads this to decide where a failure
        // shows.
        myRank.SetActive(false);
        WinStreakCombo.SetActive(false);
        // The ids must be set before GetUsersLeaderBoard, which reads them back as MergedUserIds.
        // A missing board counts as 0.
        EditionServices.Current.SetMergedUserLeaderBoardId(current.extra.mergedUserLeaderboardId, current.UserBoardId ?? 0);
        EditionServices.Current.SetMergedClubLeaderBoardId(current.extra.mergedClubLeaderboardId, current.ClubBoardId ?? 0);
        GetUsersLeaderBoard(current, LoaingPanel.Hold());
    }

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// An answer that arrives after the page is hidden is dropped and opens no dialog over another
    /// page.
    /// </summary>
    protected override void OnDisable() => refreshes++;

    /// <summary>Lets go of the request's overlay at the answer, offers a retry if it failed, and drops it if it is out of date.</summary>
    NimbraKit.NimbraGenericCallback<T> Await<T>(LoadingHold? hold, Action<T> show, Action retry)
    {
        // Taken when the request is made and compared when the answer comes.
        var refresh = refreshes;
        return (success, answer, _, _) =>
        {
            // Comes before the check for an outdated answer, since even a dropped one has an
            // overlay to release.
            hold?.Dispose();
            if (refresh != refreshes)
                return;
            if (success && answer is not null)
            {
                show(answer);
                return;
            }
            // Once the player's own row is shown the list is good, so a failed request for the
            // clubs leaves it alone.
            if (!myRank.Node.ActiveSelf)
                status.ShowFailed();
            Question.Ask("ConnectionLost", DialogBoxButton.OkCancel, again =>
            {
                // Checked again, as the page may have been hidden or refreshed while the question
                // was open.
                if (again && refresh == refreshes)
                    retry();
            });
        };
    }

    /// <summary>
    /// The first call brings an overlay; a retry passes none and shows only the list's loading
    /// state.
    /// </summary>
    void GetUsersLeaderBoard(EventResponseBase current, LoadingHold? hold = null)
    {
        var ids = EditionServices.Current.MergedUserIds;
        status.ShowLoading();
        NimbraKit.Instance.GetAllPointsOnMultipleDatabase(
            ids.trelVantorId, ids.leagueVantorId, ids.brastowId, ids.leagueVantorZebId,
            Await<MergedLeaderBoardItemModel>(hold, ranking => ShowUsers(current, ranking), () => GetUsersLeaderBoard(current)),
            index: 0, PageSize);
    }

    void ShowUsers(EventResponseBase current, MergedLeaderBoardItemModel ranking)
    {
        foreach (var entry in ranking.LeaderBoardPoints)
        {
            grid.Content.Add(LeaderBoardLayout.Row(Look.Row, out var row));
            row.SetData(entry);
        }
        grid.ResetPosition();
        status.ShowLoaded(ranking.LeaderBoardPoints.Count);
        myRank.SetData(new() { Nickname = Session.ProfileData?.Nickname ?? "", Rank = ranking.MyRank, Point = ranking.MyPoint });
        myRank.SetActive(true);

        // The rank is stored with the event's player data, and the combo is worked out from the
        // same fresh value.
        current.playerData.Rank.LocalValue = ranking.MyRank;
        var combo = current.extra.GetEventCombo(current.playerData.WinCycle.LocalValue, ranking.MyRank);
        WinStreakCombo.Text = Localization.Format("WinStreakCombo", "+" + combo.ToString(CultureInfo.InvariantCulture));
        WinStreakCombo.SetActive(current.extra.WinStreakCombo is not null);
        // The clubs are asked for only after the players have been drawn, so a retry of the clubs
        // does not add the players' rows twice.
        GetClubsLeaderBoard(current);
    }

    void GetClubsLeaderBoard(EventResponseBase current)
    {
        // Ends the chain for an event without clubs or without a board for them.
        if (current is not { extra.haveClub: true, ClubBoardId: { } board })
            return;
        NimbraKit.Instance.GetLeaderBoardClubPoints(
            board,
            Await<LeaderBoardItemClubModel>(
                LoaingPanel.Hold(), standings => ShowClubs(current, standings.LeaderBoard), () => GetClubsLeaderBoard(current)),
            index: 0, current.AllClubs.Count);
    }

    void ShowClubs(EventResponseBase current, List<LeaderBoardClubRank> standings)
    {
        // Entries of clubs that the event does not know drop out, and the order of the standings
        // is kept.
        var known = standings
            .Join(current.AllClubs, entry => entry.ClubId, club => club.Id, (entry, club) => (club, entry.Point))
            .ToList();
        // The appended 100 also covers an empty list, on which Max would throw; the scale is then
        // 100 * 1.2 = 120.
        var maxTeamScore = known.Select(entry => entry.Point).Append(SmallestScale).Max() * Headroom;
        leagerBoardGrid.Add(LeagueItemLayout.Bars(current.extra.teamLeaderboardsTpe, known, maxTeamScore));
        EditionServices.Current.LeaderBoardController_GGetClubsLeaderBoardCallback(
            current.IsRegistered, SimpleContorller.Instance.eventController.eventWelcomePrompt.ShowEventWelcome);
    }
}
