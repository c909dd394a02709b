/*
 * Covers the weekly mission board and what a settled match pays. Matches are settled straight
 * through server.Play, without a relay, and their effect is then read as a player would see it:
 * the board through MissionBoard, and balances, prizes and purchases through the client. Moving
 * the server's clock by seven days brings the next mission cycle.
 */
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;
using Flickdisc.Server.Storage;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Missions;

public sealed class MissionTests
{
    static readonly MatchTerms FirstStadium = new(0, new MatchRules(), Currency.Coin, 100);

    [Fact]
    public async Task ThereIsAlwaysAMissionWithAscendingSteps()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        var missions = (await player.Post("settings/get", new[] { new { packageName = "Setting-Missions" } }))
            .As<JArray>()[0]["value"]!["Missions"]!;

        // Runs one cycle past the list to see it wrap: with n missions, cycle n + 1 expects index
        // n % n = 0, the first mission again.
        for (var cycle = 1; cycle <= missions.Count() + 1; cycle++)
        {
            var board = (await MissionBoard(player)).LeaderBoards.Single();
            // A step's threshold is the number after ">=" in its match query.
            var thresholds = board.AwardPlan!.Rules.Select(rule => int.Parse(rule.MatchQuery.Split(">=")[^1])).ToList();
            Assert.Equal(cycle, board.CycleNumber);
            Assert.InRange(server.Now, board.StartDate + 1, board.EndDate - 1);
            Assert.Equal(
                missions[(cycle - 1) % missions.Count()]!["Awards"]!.Values<int>(),
                board.AwardPlan.Rules.Select(rule => rule.Priority));
            // Sorting and removing duplicates changes nothing only if the thresholds are strictly
            // ascending.
            Assert.Equal(thresholds.Order().Distinct(), thresholds);
            server.Time.Advance(TimeSpan.FromDays(7));
        }
    }

    [Fact]
    public async Task MatchesScoreWithTheirBoostAndPayEachStepOnce()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        (bool, int, int) Play(MatchTerms terms, int goals, bool left = false)
        {
            var earnings = server.Play(player, terms, Verdict.Lost, goals, left);
            return (earnings.MissionPointsChanged, earnings.MissionCoins, earnings.MissionMedals);
        }

        // A friendly match, and one the player left, add no mission points despite their goals.
        Assert.Equal((false, 0, 0), Play(FirstStadium with { IsFriendly = true }, goals: 2));
        Assert.Equal((false, 0, 0), Play(FirstStadium, goals: 2, left: true));
        Assert.Equal((true, 300, 0), Play(FirstStadium, goals: 3));
        // Points still rise here, but no coins come: the step worth 300 was already paid and the
        // next is not yet reached.
        Assert.Equal((true, 0, 0), Play(FirstStadium, goals: 1));

        // The coach boosts his last match too.
        server.Server.Database.Write(tx => tx.Parameters(player.Id).Set(ParameterNameEnum.CI, 0));
        Assert.Equal((true, 800, 10), Play(FirstStadium, goals: 6));

        // Coins are the 1000 at the start, less 100 for each of the five matches, plus the steps'
        // 300 + 800. Ten of the medals come from the mission.
        Assert.Equal(
            (1300, 1000 - 500 + 1100, 15),
            ((await MissionBoard(player)).UserPoint, await player.Balance("coin"), await player.Balance("mdal")));
        Assert.Equal(
            ["Mission 300", "Mission 800", "Mission 10"],
            (await player.Prizes()).Prizes.Select(one => $"{one.LeaderBoardKey} {one.PrizeValue}"));
        server.Time.Advance(TimeSpan.FromDays(7));
        // A new cycle begins without points, which the board gives as null rather than 0.
        Assert.Null((await MissionBoard(player)).UserPoint);
    }

    [Fact]
    public async Task ASettlementOwesTheVideoOfferAndConsolesOnlyABrokeLoser()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Leaves 200 of the 1000 coins, enough for two matches at 100. After the first loss 100
        // remain and there is no consolation; after the second the purse is empty and there is.
        server.Grant(player, new Grant(Coins: -800));

        Assert.False(server.Play(player, FirstStadium, Verdict.Lost, goals: 0).HasLoserReward);
        Assert.True(server.Play(player, FirstStadium, Verdict.Lost, goals: 0).HasLoserReward);

        // The purchases run left to right on an empty purse: the first brings it to 20, the second
        // adds 500.
        Assert.Equal((20, 520), ((await player.Buy("Room00LR")).sourceCash, (await player.Buy("LooserReward01v00")).sourceCash));
    }

    [Theory]
    [InlineData(false, 403)]
    [InlineData(true, 200)]
    public async Task PostingPointsNeedsDevelopmentMode(bool development, int status)
    {
        await using var server = await TestServer.Start(development);
        var player = await server.Guest();

        Assert.Equal(status, (await player.Post("LeaderBoard/postpoint", new { Point = "70", ParameterKey = "Mission" })).status);
        Assert.Equal(development ? 70 : null, (await MissionBoard(player)).UserPoint);
    }

    static async Task<LeaderBoardModelsDetailed> MissionBoard(TestClient player) =>
        (await player.Get("LeaderBoard/GetByKey?Key=Mission&pageindex=0&pagesize=1")).As<LeaderBoardModelsDetailed>();
}
