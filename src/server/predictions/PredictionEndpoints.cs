/*
 * Translates prediction requests into calls on PredictionLeague and queries on the predictions
 * table, and shapes the results into the client's models. Reads pass through Read, which checks
 * the event id and opens the transaction; Predict opens a write transaction of its own. A
 * prediction has no board_id until its result is entered, and then carries that of the season it
 * scored in. The queries here rely on this to tell waiting predictions from those of the current
 * season and of earlier ones.
 */
using Flickdisc.Protocol.Predictions;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Leaderboards;
using Newtonsoft.Json;

namespace Flickdisc.Server.Predictions;

/// <summary>The prediction service: fixtures, each registered player's predictions, and their ranking.</summary>
sealed class PredictionEndpoints(Database database, PredictionLeague league) : IEndpoints
{
    public void Map(Api api)
    {
        // Syncing stores nothing; it only tells the client whether this account may predict.
        api.Prediction.Post("user/sync", call => Read(call, Admit));
        api.Prediction.Post("match/predict", Predict);
        api.Prediction.Get("event/get", call => Read(call, Events));
        api.Prediction.Get("match/get", call => Read(call, Fixtures));
        api.Prediction.Get("prediction/get", call => Read(call, Mine));
        api.Prediction.Get("prediction/mostpredicted", call => Read(call, MostPredicted));
        api.Prediction.Get("prediction/predictedcount", call => Read(call, Count));
        api.Prediction.Get("prediction/getleaderboard", call => Read(call, Ranking));
    }

    /// <summary>
    /// The event id may be left out, but one that is given has to be the single id that all seasons
    /// share.
    /// </summary>
    Reply Read(Call call, Func<Transaction, Call, Reply> answer) =>
        call.OptionalInt("eventid") is null or PredictionLeague.EventId
            ? database.Read(tx => answer(tx, call))
            : throw Refusal.NotFound("There is no such event.");

    static Reply Admit(Transaction tx, Call call) =>
        tx.Accounts().Get(call.UserId).IsGuest ? throw Refusal.Forbidden("SRV-PredictionGuest") : Reply.Done;

    Reply Predict(Call call) => database.Write(tx =>
    {
        // Admission is checked first, so a guest is refused before the league looks at the fixture
        // or stores a prediction.
        var admitted = Admit(tx, call);
        // The league throws when a score lies outside 0 to 99, when the fixture is not open, or
        // when this player has already predicted it.
        league.Predict(tx, call.UserId, call.Int("MatchId"), new Scoreline(call.Int("HomeClubScore"), call.Int("AwayClubScore")));
        return admitted;
    });

    Reply Events(Transaction tx, Call call)
    {
        // The id stays the same from season to season, so a client sees a new season by its start
        // and end.
        var season = league.SeasonAt(tx.Now);
        return call.Page.Of([new PredictionEventModel
        {
            Id = PredictionLeague.EventId,
            Title = season.Key,
            description = JsonConvert.SerializeObject(RankPrize.Tables(season.Prizes)),
            StartedAt = season.Period.StartsAt,
            EndedAt = season.Period.EndsAt,
        }]);
    }

    Reply Fixtures(Transaction tx, Call call)
    {
        // Unscored predictions are enough here, because the fixtures listed below have no result
        // yet and so cannot have been scored.
        var predicted = tx.Rows<int>(
            "SELECT fixture_id FROM predictions WHERE user_id = @UserId AND points IS NULL", new { call.UserId });
        // Times are held as long but sent as int; saturating makes one that is too large stop at
        // 2147483647 instead of wrapping to a negative number.
        return call.Page.Of(league.Open(tx).ConvertAll(fixture => new PredictionMatchModel
        {
            id = fixture.Id,
            EventId = PredictionLeague.EventId,
            Title = fixture.Title,
            HomeClubId = fixture.HomeId,
            HomeClubName = fixture.HomeName,
            AwayClubId = fixture.AwayId,
            AwayClubName = fixture.AwayName,
            OccurrenceDate = int.CreateSaturating(fixture.KickOff),
            PredictionDeadline = int.CreateSaturating(fixture.Deadline),
            isPredicted = predicted.Contains(fixture.Id),
        }));
    }

    // The game adds these points up, so predictions scored in an earlier season are left out.
    Reply Mine(Transaction tx, Call call) => call.Page.Of(tx.Rows<(int FixtureId, int Home, int Away, int? Points)>(
            """
            SELECT fixture_id, home, away, points FROM predictions
            WHERE user_id = @UserId AND (board_id IS NULL OR board_id = @Id) ORDER BY fixture_id DESC
            """,
            new { call.UserId, league.SeasonAt(tx.Now).Id })
        .ConvertAll(guess =>
        {
            var fixture = league.Get(guess.FixtureId);
            // Without a result the real score reads 0-0. Point then holds NotScored, which sets it
            // apart from a match that did end goalless.
            var result = fixture.Result(tx) ?? default;
            return new PredictionMineModel
            {
                Title = fixture.Title,
                OccurrenceDate = int.CreateSaturating(fixture.KickOff),
                HomeClubId = fixture.HomeId,
                HomeClubName = fixture.HomeName,
                HomeClubPredictedScore = guess.Home,
                HomeClubResultScore = result.Home,
                AwayClubId = fixture.AwayId,
                AwayClubName = fixture.AwayName,
                AwayClubPredictedScore = guess.Away,
                AwayClubResultScore = result.Away,
                Point = guess.Points ?? PredictionMineModel.NotScored,
            };
        }));

    Reply MostPredicted(Transaction tx, Call call)
    {
        // Only an id below 1 is refused here, so the predictions of a closed or finished fixture
        // can be listed as well.
        var fixture = league.Get(call.Int("matchid"));
        // Ties are ordered by home and then away goals, which keeps the order steady from page to
        // page: 2-1 guessed five times comes first, then 1-0 and 1-1 with three each.
        return call.Page.Of(tx.Rows<(int Home, int Away, int Count)>(
                "SELECT home, away, count(*) FROM predictions WHERE fixture_id = @Id GROUP BY home, away ORDER BY 3 DESC, 1, 2",
                new { fixture.Id })
            .ConvertAll(guess => new MostPredictionModel
            {
                HomeClubId = fixture.HomeId,
                HomeClubName = fixture.HomeName,
                HomeClubScore = guess.Home,
                AwayClubId = fixture.AwayId,
                AwayClubName = fixture.AwayName,
                AwayClubScore = guess.Away,
                Occurrence = guess.Count,
            }));
    }

    /// <summary>
    /// Both numbers span all players: the matches open now, whether or not the caller has predicted
    /// them, and the predictions that are waiting for a result or were scored this season.
    /// </summary>
    Reply Count(Transaction tx, Call call) => Reply.Ok(new PredictionCountModel
    {
        MatchCount = league.Open(tx).Count,
        TotalPredicted = tx.First<long>(
            "SELECT count(*) FROM predictions WHERE board_id IS NULL OR board_id = @Id", new { league.SeasonAt(tx.Now).Id }),
    });

    Reply Ranking(Transaction tx, Call call)
    {
        // The caller's own position and the listed page use the same board id, so both belong to
        // one season.
        var boardId = league.SeasonAt(tx.Now).Id;
        var mine = tx.StandingOf(boardId, call.UserId);
        return Reply.Ok(new MergedPredictionLeaderBoardItemModel
        {
            myPosition = new MyPosition { myRank = mine.Rank, myPoint = mine.Points },
            LeaderBoardPoints = tx.Ranking(boardId, call.Page.Offset, call.Page.Size).ConvertAll(standing =>
            {
                // Runs once for each player on the page. Rows get their board_id when they are
                // scored, so predictions still waiting are not counted. An exact guess is the only
                // one worth ExactPoints, which lets the points column alone identify it.
                var (all, exact) = tx.First<(int, int)>(
                    """
                    SELECT count(*), count(*) FILTER (WHERE points = @ExactPoints) FROM predictions
                    WHERE user_id = @MemberId AND board_id = @boardId
                    """,
                    new { Scoreline.ExactPoints, standing.MemberId, boardId });
                return new PredictionLeaderboardModel
                {
                    NickName = tx.Accounts().Get(standing.MemberId).Nickname,
                    Rank = standing.Rank,
                    Point = standing.Points,
                    PredictionCount = all,
                    FullPointCount = exact,
                };
            }),
        });
    }
}
