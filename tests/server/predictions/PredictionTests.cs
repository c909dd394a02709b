/*
 * Tests score predictions from the scoring rule up to the season's payout. The scoring rule and
 * the fixture list are checked directly; the rest goes through the prediction API, with results
 * entered by the operator's command and the clock moved past deadlines and the season's end.
 * Fixtures, Mine and Predict wrap the API calls that the tests share.
 */
using Flickdisc.Protocol.Predictions;
using Flickdisc.Server.Leaderboards;
using Flickdisc.Server.Predictions;
using Flickdisc.Server.Tests.Commands;

namespace Flickdisc.Server.Tests.Predictions;

public sealed class PredictionTests
{
    const string Api = "/prediction/api/";

    /// <summary>
    /// The best matching case wins: exact score 10, same goal difference 7 (draws included), same
    /// winner 5, one side's goals right 3, otherwise 2. So 2-1 against 2-0 gives 5, although the
    /// home goals alone would give 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, 10)]
    [InlineData(2, 1, 3, 2, 7)]
    [InlineData(0, 0, 1, 1, 7)]
    [InlineData(2, 1, 2, 0, 5)]
    [InlineData(2, 1, 2, 2, 3)]
    [InlineData(2, 1, 0, 1, 3)]
    [InlineData(2, 1, 1, 2, 2)]
    public void APredictionScoresByHowCloseItCame(int home, int away, int realHome, int realAway, int points) =>
        Assert.Equal(points, new Scoreline(home, away).PointsAgainst(new Scoreline(realHome, realAway)));

    [Fact]
    public void EveryClubMeetsEveryOtherOnceInARound()
    {
        // Twelve clubs make 12 * 11 / 2 = 66 pairs. Each pair is put in ascending order, so a
        // return match with home and away swapped would count as a duplicate and leave fewer than
        // 66.
        var pairs = Enumerable.Range(1, 12 * 11 / 2).Select(new PredictionLeague(new Timetable(0)).Get)
            .Where(fixture => fixture.HomeId != fixture.AwayId)
            .Select(fixture => (Math.Min(fixture.HomeId, fixture.AwayId), Math.Max(fixture.HomeId, fixture.AwayId)));

        Assert.Equal(12 * 11 / 2, pairs.Distinct().Count());
    }

    [Fact]
    public async Task AMemberPredictsEachMatchOnceBeforeItsDeadline()
    {
        await using var server = await TestServer.Start();
        var (guest, member, late) = (await server.Guest(), await server.Member("Mina"), await server.Member("Omid"));
        var match = (await Fixtures(member))[0];
        // One second before the deadline predictions are still taken. Advancing by one second
        // below lands exactly on it, where they are refused.
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(match.PredictionDeadline - 1));

        Assert.Equal((403, 403), ((await guest.Post(Api + "user/sync", "{}")).status, await Predict(guest, match.id, 2, 1)));
        Assert.Equal((400, 400), (await Predict(member, match.id, -1, 0), await Predict(member, 9999, 0, 0)));
        // A second prediction is refused rather than replacing the first, so the most predicted
        // score below is still 2-1.
        Assert.Equal((200, 400), (await Predict(member, match.id, 2, 1), await Predict(member, match.id, 0, 0)));
        Assert.Equal((true, false), ((await Fixtures(member))[0].isPredicted, (await Fixtures(late))[0].isPredicted));
        server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(400, await Predict(late, match.id, 2, 1));

        var most = (await late.Get($"{Api}prediction/mostpredicted?matchid={match.id}")).As<MostPredictionModel[]>().Single();
        Assert.Equal((2, 1), (most.HomeClubScore, most.AwayClubScore));
        // Refused attempts are not counted: one of the tries above was accepted.
        Assert.Equal(1, (await late.Get(Api + "prediction/predictedcount?eventid=1")).As<PredictionCountModel>().TotalPredicted);
        // A prediction holds -1 points until its match has a result, which tells it from one that
        // was scored.
        Assert.Equal(-1, (await Mine(member)).Single().Point);
    }

    [Fact]
    public async Task TheResultCommandScoresAndCorrectsAndTheSeasonPays()
    {
        await using var server = await TestServer.Start();
        var (mina, omid) = (await server.Member("Mina"), await server.Member("Omid"));
        await Predict(mina, 1, 2, 1);
        await Predict(omid, 1, 0, 3);

        Assert.StartsWith("1  ", CommandTests.Run(server, "fixtures").Output);
        // The second command corrects the first, and points are worked out anew rather than added:
        // Omid's 0-3 was exact at first, but against 2-1 it is worth 2, while Mina's becomes 10.
        Assert.Equal((0, 0), (CommandTests.Run(server, "result 1 0 3").Exit, CommandTests.Run(server, "result 1 2 1").Exit));

        var ranking = (await omid.Get(Api + "prediction/getleaderboard?eventid=1&pagesize=50"))
            .As<MergedPredictionLeaderBoardItemModel>();
        Assert.Equal(
            [("Mina", 1, 10, 1), ("Omid", 2, 2, 0)],
            ranking.LeaderBoardPoints.Select(row => (row.NickName, row.Rank, row.Point, row.FullPointCount)));
        Assert.Equal((2, 2), (ranking.myPosition.myRank, ranking.myPosition.myPoint));
        Assert.Equal(
            [(2, 1, 2)], (await Mine(omid)).Select(one => (one.HomeClubResultScore, one.AwayClubResultScore, one.Point)));
        // Once a match has a result it takes no more predictions.
        Assert.Equal(400, await Predict(await server.Member("Vera"), 1, 2, 1));

        // Four weeks end the season: the leader's medals are paid, her list of predictions is
        // empty again, and there are new fixtures to predict.
        server.Time.Advance(TimeSpan.FromDays(28));
        Assert.Equal(105, await mina.Balance("mdal"));
        Assert.Empty(await Mine(mina));
        Assert.NotEmpty(await Fixtures(mina));
    }

    static async Task<PredictionMatchModel[]> Fixtures(TestClient player) =>
        (await player.Get(Api + "match/get?eventid=1&order=asc&pagesize=70")).As<PredictionMatchModel[]>();

    static async Task<PredictionMineModel[]> Mine(TestClient player) =>
        (await player.Get(Api + "prediction/get?eventid=1&pagesize=70")).As<PredictionMineModel[]>();

    /// <summary>
    /// Gives back the status alone, so that tests can compare refusals and successes side by side.
    /// </summary>
    static async Task<int> Predict(TestClient player, int id, int home, int away) =>
        (await player.Post(Api + "match/predict/", new { MatchId = id, HomeClubScore = home, AwayClubScore = away })).status;
}
