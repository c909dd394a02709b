/*
 * Builds the requests that read leaderboards and post scores. Boards are looked up by game key or
 * sync key, while the rankings of users or clubs, and one user's rank, are asked for by numeric
 * board id. The ranking calls differ in route and reply type but share the Page helper for index
 * and size. PostScore names no board: it sends a parameter key with the points.
 */
using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    /// <summary>
    /// The game is this build's own, taken from GameID; callers choose only the page.
    /// </summary>
    public RequestClass<List<LeaderBoardModel>>? GetLeaderBoards(
        NimbraGenericCallback<List<LeaderBoardModel>>? callback, int index, int size,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("LeaderBoard/GetLeaderBoardsByGamekey")
            .AddParam("gamekey", GameID)
            .Page(index, size)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Takes a text key where the ranking calls take a numeric id, and needs no game key.
    /// </summary>
    public RequestClass<LeaderBoardModelsDetailed>? GetLeaderBoardsBySyncKey(
        NimbraGenericCallback<LeaderBoardModelsDetailed>? callback, string syncKey, int index, int size,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("LeaderBoard/GetByKey").AddParam("Key", syncKey).Page(index, size).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Ranks the players of four editions together, by the competition's id in each edition's database.</summary>
    public RequestClass<MergedLeaderBoardItemModel>? GetAllPointsOnMultipleDatabase(
        int trelVantorLID, int leagueVantorLID, int brastowLID, int leagueVantorZebLID,
        NimbraGenericCallback<MergedLeaderBoardItemModel>? callback, int index, int size,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("leaderBoard/user/getallpointsonmultipledatabase")
            .AddParam("trelVantorLeaderBoardId", trelVantorLID)
            .AddParam("leagueVantorLeaderBoardId", leagueVantorLID)
            .AddParam("brastowLeaderBoardId", brastowLID)
            .AddParam("LeagueVantorZebLeaderBoardId", leagueVantorZebLID)
            .Page(index, size)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Ranks users on one board; the same id passed to GetLeaderBoardClubPoints asks for clubs,
    /// which are read into another model.
    /// </summary>
    public RequestClass<LeaderBoardItemUserModel>? GetLeaderBoardPoints(
        int leaderBoardId, NimbraGenericCallback<LeaderBoardItemUserModel>? callback, int index, int size,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("leaderBoard/user/getallpoints")
            .AddParam("leaderBoardId", leaderBoardId)
            .Page(index, size)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<LeaderBoardItemClubModel>? GetLeaderBoardClubPoints(
        int leaderBoardId, NimbraGenericCallback<LeaderBoardItemClubModel>? callback, int index, int size,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("leaderBoard/club/getallpoints")
            .AddParam("leaderBoardId", leaderBoardId)
            .Page(index, size)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Asks for a single rank, so there is no page. Both ids are integers and the board comes
    /// first; swapped, they still compile.
    /// </summary>
    public RequestClass<LeaderBoardUserRank>? GetUserRank(
        int leaderBoardId, int userId, NimbraGenericCallback<LeaderBoardUserRank>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("LeaderBoard/getCompetiterrank")
            .AddParam("leaderBoardId", leaderBoardId)
            .AddParam("CompetitorUserId", userId)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// TraceId and Timestamp come from the score and are not made here, so posting the same
    /// unchanged Score again repeats both.
    /// </summary>
    public RequestClass<PostScroreModel>? PostScore(
        Score score, NimbraGenericCallback<PostScroreModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("LeaderBoard/postpoint")
            .AddParam("Point", score.Point)
            .AddParam("ParameterKey", score.ParameterKey)
            .AddParam("TraceId", score.TraceId)
            .AddParam("Timestamp", score.Timestamp)
            .Build(autoFire, forceRetry, isVirtual, callback);
}
