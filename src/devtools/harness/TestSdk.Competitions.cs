/*
 * Sends the harness's leaderboard, score and event requests and logs what comes back. Each Sub_
 * method sends one request through Backend and hands it a callback, which logs the outcome through
 * Print. Ids typed into a field pass through WithNumber first, so text that is no number sends
 * nothing. The callbacks here take their models as nullable, so a reply without one logs just its
 * flag and message.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    public static void Sub_GetLeaderboard() => Backend.GetLeaderBoards(GetLeaderboardCallback, index: 0, size: 50);

    public void Sub_GetLeaderboardPoints() =>
        WithNumber(LeaderboardId, id => Backend.GetLeaderBoardPoints(id, GetLeaderboardPointsCallback, index: 0, size: 20));

    public void Sub_PostScore() => Backend.PostScore(new Score(ParamKey.Value, Value.Value), PostScoreCallback);

    public static void Sub_GetAllEvents() =>
        Backend.GetAllEvent<ListedEvent>(pageIndex: 0, pageSize: 10, GetAllEventCallback, isForce: true);

    public void Sub_JoinToEvent() => WithNumber(JoinEventId, clubId => Backend.JoinToEvent(clubId, PurchaseEventCallback));

    public void Sub_MatchTakePart() => WithNumber(EventMatchTakePartId, id => Backend.MatchTakePart(id, PrintReplyThenMessage));

    /// <summary>
    /// Spreads the flag, the message and one line per board into a single list; a null board list
    /// adds no lines.
    /// </summary>
    static void GetLeaderboardCallback(bool ok, List<LeaderBoardModel>? boards, string message, int _) =>
        Print([ok, message, .. (boards ?? []).Select(board => $"{board.Id} | {board.Title} | {board.Description}")]);

    static void GetLeaderboardPointsCallback(bool ok, LeaderBoardItemUserModel? board, string message, int _)
    {
        Print(ok, message, board?.MyPoint);
        foreach (var row in board?.LeaderBoard ?? [])
            Print($"{row.Point} | {row.UserId} | {row.Nickname} | {row.RN} | {row.Avatar}");
    }

    static void PostScoreCallback(bool ok, PostScroreModel? reply, string message, int _) => Print(ok, message, reply?.MyPoint);

    /// <summary>
    /// Only the first listed event is logged, by its CreatedAt; with a null or empty list that
    /// value is null and Print skips it.
    /// </summary>
    static void GetAllEventCallback(bool ok, List<ListedEvent>? events, string message, int _) =>
        Print(ok, events?.FirstOrDefault()?.CreatedAt, message);

    static void PurchaseEventCallback(bool ok, GoodPurchaseResult? result, string message, int _) =>
        Print(ok, result?.Cash, message);

    /// <summary>All that the harness reads of an event.</summary>
    sealed record ListedEvent(long CreatedAt);
}
