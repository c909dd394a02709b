/*
 * Builds requests for events, matches and score predictions. Joining events and taking part in
 * matches go to the default server; the prediction calls name NimbraServer.Prediction, to which
 * PredictionAuthenticate introduces the player. Both servers are asked for event/get, so the
 * server argument decides which one answers. GetAllEvent and PredictionLeaderboard let the caller
 * choose a page, while GetMinePredictions and GetAllMatchPrediction ask for one of fixed size.
 */
using Flickdisc.Backend.Requests;
using Flickdisc.Protocol.Predictions;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    // The prediction lists are not paged: one page holds a whole event.
    const int PredictionListSize = 70;

    /// <summary>Answers 200 or 205 with the full event, or 203 when it is no longer available.</summary>
    public RequestClass<TEvent>? GetEvent<TEvent>(
        int eventId, NimbraGenericCallback<TEvent>? callback, bool isForce,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get($"event/get/{eventId}").AddParam("force", isForce).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The reply is read as a list of whatever event type the caller names, so TEvent must fit the
    /// backend's JSON. One call asks for one page; callers that want more ask again with another
    /// pageIndex.
    /// </summary>
    public RequestClass<List<TEvent>>? GetAllEvent<TEvent>(
        int pageIndex, int pageSize, NimbraGenericCallback<List<TEvent>>? callback, bool isForce,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("event/get")
            .AddParam("pageindex", pageIndex)
            .AddParam("pagesize", pageSize)
            .AddParam("force", isForce)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The club is the only parameter: no event id is sent. The result has the type of a purchase,
    /// as PurchaseGood's has.
    /// </summary>
    public RequestClass<GoodPurchaseResult>? JoinToEvent(
        int clubId, NimbraGenericCallback<GoodPurchaseResult>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("event/join").AddParam("MyClubId", clubId).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Goes to the default server, unlike match/predict and match/get.
    /// </summary>
    public RequestClass<string>? MatchTakePart(
        int id, NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("match/takepart").AddParam("id", id).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Makes the player known to the prediction server.</summary>
    public RequestClass<string>? PredictionAuthenticate(
        NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("user/sync", NimbraServer.Prediction)
            .AddParam("Provider", Edition.Current.NimbraKit_RequestOTPCode())
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The ids and scores are neighbouring integers, so a swapped pair compiles and submits another
    /// result: a home win of 2 to 1 is passed as home club, 2, away club, 1. The values of sets and
    /// clubMemberId are handed to AddParam even when null.
    /// </summary>
    public RequestClass<string>? PredictedSubmit(
        int matchId, int homeClubId, int homeClubScore, int awayClubId, int awayClubScore, object? sets, object? clubMemberId,
        NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("match/predict", NimbraServer.Prediction)
            .AddParam("MatchId", matchId)
            .AddParam("HomeClubId", homeClubId)
            .AddParam("HomeClubScore", homeClubScore)
            .AddParam("AwayClubId", awayClubId)
            .AddParam("AwayClubScore", awayClubScore)
            .AddParam("Sets", sets)
            .AddParam("ClubMemberId", clubMemberId)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Asks for descending ids, so that if a player has more than 70 predictions in the event, the
    /// page holds those with the highest ids.
    /// </summary>
    public RequestClass<List<PredictionMineModel>>? GetMinePredictions(
        int eventId, NimbraGenericCallback<List<PredictionMineModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("prediction/get", NimbraServer.Prediction)
            .AddParam("eventid", eventId)
            .AddParam("pagesize", PredictionListSize)
            .AddParam("orderby", "id")
            .AddParam("order", "dsc")
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<List<PredictionEventModel>>? GetAllEventPrediction(
        NimbraGenericCallback<List<PredictionEventModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("event/get", NimbraServer.Prediction).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Asks for the earliest deadline first, so that beyond 70 matches it is the latest deadlines
    /// that are cut off.
    /// </summary>
    public RequestClass<List<PredictionMatchModel>>? GetAllMatchPrediction(
        int eventId, NimbraGenericCallback<List<PredictionMatchModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("match/get", NimbraServer.Prediction)
            .AddParam("eventid", eventId)
            .AddParam("order", "asc")
            .AddParam("pagesize", PredictionListSize)
            .AddParam("orderby", "predictiondeadline")
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Takes a match's id, whereas PredictedCount and PredictionLeaderboard take an event's; both
    /// are plain integers, so the compiler does not catch a mix-up.
    /// </summary>
    public RequestClass<List<MostPredictionModel>>? MostPredicted(
        int matchId, NimbraGenericCallback<List<MostPredictionModel>>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("prediction/mostpredicted", NimbraServer.Prediction)
            .AddParam("matchid", matchId)
            .Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<PredictionCountModel>? PredictedCount(
        int eventId, NimbraGenericCallback<PredictionCountModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("prediction/predictedcount", NimbraServer.Prediction)
            .AddParam("eventid", eventId)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The order of arguments differs from that of the leaderboard calls on the default server:
    /// index, size and eventId come first and the callback after them. All three are integers, so a
    /// call written in the wrong order still compiles.
    /// </summary>
    public RequestClass<MergedPredictionLeaderBoardItemModel>? PredictionLeaderboard(
        int index, int size, int eventId, NimbraGenericCallback<MergedPredictionLeaderBoardItemModel>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("prediction/getleaderboard", NimbraServer.Prediction)
            .AddParam("eventid", eventId)
            .Page(index, size)
            .Build(autoFire, forceRetry, isVirtual, callback);
}
