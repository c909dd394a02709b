/*
 * Runs a test server with a controllable clock and checks its timed events end to end: the content
 * on offer, registration with a club, matches, leaderboards, quotas and closing prizes.
 * InitializeAsync starts a new server before each test and DisposeAsync ends it, so no state
 * passes between tests. Most scenarios obtain players from Registered, then settle matches
 * directly through server.Play, while one goes through the relay with two connected players. Time
 * moves only where a test advances it, so the order of plays and advances decides which day or run
 * a match falls in.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Goods;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Events;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;
using Flickdisc.Server.Tests.Relay;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Events;

public sealed class EventTests : IAsyncLifetime
{
    /// <summary>
    /// ClubCup is an event id, Derby and GoldenGoal are match ids, and the other two are club ids.
    /// Derby and FirstClub are both 10 but are not interchangeable.
    /// </summary>
    const int ClubCup = 1, Derby = 10, FirstClub = 10, SecondClub = 11, GoldenGoal = 30;

    TestServer server = null!;

    /// <summary>
    /// Looked up at each use, because the server does not exist until InitializeAsync has run and
    /// one test restarts it.
    /// </summary>
    MatchTerms DerbyTerms => MatchTerms.Of(server.Service<EventCalendar>().FindMatch(Derby)!);

    public async Task InitializeAsync() => server = await TestServer.Start();

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task AFreshServerHasTwoRunningEventsAndOneToComeEachComplete()
    {
        var player = await server.Guest();
        var texts = File.ReadAllText(ContentFolder.Data("localization/server-content.csv"));
        // ToDictionary throws on a repeated key, so two goods under one key would fail here before
        // any price is compared.
        var goods = (await player.Get("good/get")).As<Good[]>().ToDictionary(good => good.Key, good => good.Cash);
        List<(bool Running, bool HasClubs, bool Timed)> kinds = [];

        foreach (var listed in (await player.Get("event/get?pageindex=0&pagesize=10&force=False")).As<JArray>())
        {
            var full = (await player.Get($"event/get/{listed["Id"]}/?force=True")).As<JObject>();
            var hasClubs = (bool)JObject.Parse((string)full["Description"]!)["haveClub"]!;
            // The start is compared with the server's clock, not the machine's. Only the first
            // match decides whether the event counts as timed.
            kinds.Add(((long)full["StartedAt"]! < server.Now, hasClubs, (int)full["Matchs"]![0]!["MatchTypeId"]! == 2));

            Assert.InRange(full["Clubs"]!.Count(), hasClubs ? 3 : 1, 10);
            Assert.Equal((long)listed["good"]!["Cash"]!, goods[(string)listed["good"]!["Key"]!]);
            // The line break before the key and the comma after it make the match cover a whole
            // key at the start of a row, not part of a longer one.
            Assert.Contains($"\n{full["Title"]}_Title,", texts);
            Assert.Equal(2, await DownloadPictures(player, full, "Events"));
            Assert.Equal(0, await DownloadPictures(player, full["Clubs"]![0]!, "Clubs"));
            foreach (var match in full["Matchs"]!)
            {
                // Description is a JSON document held in a string, so it needs a second parse
                // before C0Ids can be read.
                Assert.Contains($"G{match["Id"]}", JObject.Parse((string)match["Description"]!)["C0Ids"]!.Values<string>());
                Assert.Contains($"\n{match["Title"]},", texts);
                // A match is sold under a key built from both ids: match 10 of event 1 is e1_m10.
                // A key missing from the goods throws, which also fails the test.
                Assert.Equal((long)match["Price"]!, goods[$"e{full["Id"]}_m{match["Id"]}"]);
                Assert.Equal(1, await DownloadPictures(player, match, "Matches"));
            }
        }

        // The order counts as well as the kinds: the list must give the two running events first
        // and the coming one last.
        Assert.Equal([(true, true, false), (true, false, true), (false, false, false)], kinds);
        // The encoded slash makes the name point out of the Events folder, and the server must
        // answer 404 rather than send the JSON file.
        Assert.Equal(404, (await player.Get("/panel/Content/Banner/Events/..%2Fevents.json")).status);
    }

    [Fact]
    public async Task RegistrationIsPaidOnceAndOnlyWithOneOfTheEventsClubs()
    {
        var player = await server.Guest();

        // No club, a club of the other running event and an unlisted one are refused alike. The
        // 800 coins found after joining show that none of these tries was charged.
        foreach (var club in new int?[] { null, FirstClub, 21 })
            Assert.Equal(400, (await player.TryBuy("event0002v00", club: club)).status);
        // Joining takes 200 of a guest's 1000 coins. The purchase tried next is refused although
        // its club is valid, because the player is already in, and the balance read after it must
        // still be 800.
        Assert.Equal(800, (await player.Post("event/join", new { MyClubId = 20 })).As<GoodPurchaseResult>().Cash);
        Assert.Equal(400, (await player.TryBuy("event0002v00", club: 20)).status);

        Assert.Equal(800, await player.Balance("coin"));
        // Zero marks an event the player has not joined, so the club appears only against the
        // second event.
        Assert.Equal([0, 20, 0], (await player.Get("event/get")).As<JArray>().Select(one => (int)one["MyClubId"]!));
    }

    [Fact]
    public async Task AMatchOverTheRelayMovesBothBoards()
    {
        // The players register for different clubs, so the result has to move two rows on the club
        // board as well as two on the player board.
        var (winner, loser) = (await Registered(SecondClub), await Registered(FirstClub));
        using var home = await RelayPlayer.Connect(server, winner, new RelayTable { ["gi"] = Derby });
        using var away = await RelayPlayer.Connect(server, loser, new RelayTable { ["gi"] = Derby });

        await RelayPlayer.KickOff(home, away, new RoomOptions { Properties = { [RoomKeys.Match] = $"G{Derby}" } });
        await RelayPlayer.WinTwoNil(home, away);
        var result = await home.Result();

        // The boards are read as the loser, which is why both ranks below are 2, and only after
        // the result has arrived.
        var players = (await loser.Get("leaderBoard/user/getallpointsonmultipledatabase?brastowLeaderBoardId=11"))
            .As<MergedLeaderBoardItemModel>();
        var clubs = (await loser.Get("leaderBoard/club/getallpoints?leaderBoardId=12&pagesize=4")).As<LeaderBoardItemClubModel>();
        Assert.Equal((50, 1000 + 100 + 50), (result.Int("wevc"), await winner.Balance("coin")));
        Assert.Equal(
            [($"{winner.Id}", 50), ($"{loser.Id}", 10)], players.LeaderBoardPoints.Select(row => (row.UserId, row.Point)));
        // A page of four is filled up with clubs that have no points, and those tied on zero come
        // in order of id.
        Assert.Equal(
            [(SecondClub, 50), (FirstClub, 10), (12, 0), (13, 0)], clubs.LeaderBoard.Select(row => (row.ClubId, row.Point)));
        Assert.Equal((2, 2), (players.MyRank, clubs.MyRank));
        Assert.Equal((2, 1), (await loser.Parameter<int>("EV_TGA", ClubCup), await winner.Parameter<int>("EV_RNK", ClubCup)));
    }

    [Fact]
    public async Task WinsInARowMultiplyAndTheQuotaCarriesOver()
    {
        var player = await Registered(FirstClub);
        Assert.Equal("BadProperties", await Obstacle(await server.Guest(), Derby));
        Assert.Equal("EventNotStarted", await Obstacle(player, GoldenGoal));

        Verdict[] run = [Verdict.Won, Verdict.Won, Verdict.Won, Verdict.Drew, Verdict.Won];
        // Wins in a row pay 50, then 75, then 100. The draw pays nothing and ends the run, so the
        // last win is back at 50. Select is lazy, so the matches are played in this order as the
        // comparison reaches them.
        Assert.Equal([50, 75, 100, 0, 50], run.Select(verdict => server.Play(player, DerbyTerms, verdict).EventCoins));
        // Stops one second short of 23 hours, where the five matches played still exhaust the
        // quota, both for a new entry and for being admitted again from the match desk.
        server.Time.Advance(TimeSpan.FromHours(23) - TimeSpan.FromSeconds(1));
        Assert.Equal("EventQuotaReached", await Obstacle(player, Derby));
        var contestant = new Contestant(player.Id, "Steam", new PlayerCard { TurnDuration = 17 });
        Assert.Null(server.Service<MatchDesk>().AdmitAgain(DerbyTerms, [contestant]));

        // The clock now stands at 47 hours. The allowance has grown to 15 in total, including the
        // day on which nothing was played, and the match lost below is the sixth, so 9 remain.
        server.Time.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        Assert.Equal("", await Obstacle(player, Derby));
        server.Play(player, DerbyTerms, Verdict.Lost, left: true);
        Assert.Equal(15 - 6, await player.Parameter<int>("EV_LMC", ClubCup));
        // The wins paid 50 + 75 + 100 + 50 = 275 coins, yet the board shows 300, so points are not
        // simply the coins earned.
        Assert.Equal(
            300, (await player.Get("leaderBoard/user/getallpoints?leaderBoardId=11")).As<LeaderBoardItemUserModel>().MyPoint);
    }

    [Fact]
    public async Task TheEndPaysEachScorerOnceAndBringsTheNextRun()
    {
        // The player who scores later is registered first, so ranking tied players by age of
        // account or registration would give the wrong winner.
        var (later, earlier, idle) = (await Registered(FirstClub), await Registered(FirstClub), await Registered(FirstClub));
        server.Play(earlier, DerbyTerms, Verdict.Won);
        // Leaves the event one second to run. The second win brings equal points, so only the time
        // of scoring separates the two.
        server.Time.Advance(TimeSpan.FromHours(7 * 24 - 1) - TimeSpan.FromSeconds(1));
        server.Play(later, DerbyTerms, Verdict.Won);
        Assert.Equal(1150, await earlier.Balance("coin"));

        server.Time.Advance(TimeSpan.FromSeconds(1));
        // Eight reads race at the moment the event ends. Each must already include the prize of
        // 20,000 on top of 1150, and none may show it paid twice.
        Assert.All(
            await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => earlier.Balance("coin"))),
            coins => Assert.Equal(21_150, coins));
        Assert.Equal(0, server.Play(idle, DerbyTerms, Verdict.Won).EventCoins);
        // Restarting before the prizes are read shows that they were stored and are not paid again
        // on start.
        await server.Restart();

        var (prizes, lastId) = await later.Prizes();
        Assert.Equal(
            [(2, "ClubCup", "coin", "10000")],
            prizes.Select(one => (one.Rank, one.EventTitle, one.PrizeSourceKey, one.PrizeValue)));
        // Asking for prizes after the last id seen returns that same id, so a client can keep
        // using it as its place in the list.
        Assert.Equal((11_150, lastId), (await later.Balance("coin"), (await later.Prizes(lastId)).LastId));
        Assert.Empty((await idle.Prizes()).Prizes);
        Assert.Equal((203, "EventFinished"), ((await idle.Get($"event/get/{ClubCup}")).status, await Obstacle(idle, Derby)));
        var next = (await idle.Get("event/get")).As<JArray>()[0];
        // The next run takes the old one's place in the list under a new id. It starts at the very
        // moment the other ended, and registration does not carry over.
        Assert.Equal((11, server.Now, 0), ((int)next["Id"]!, (long)next["StartedAt"]!, (int)next["MyClubId"]!));
    }

    async Task<TestClient> Registered(int club)
    {
        var player = await server.Guest();
        (await player.TryBuy("event0001v00", club: club)).As<GoodBuyResult>();
        return player;
    }

    /// <summary>
    /// Returns the message rather than the status, so that a test can tell one reason for refusal
    /// from another.
    /// </summary>
    static async Task<string> Obstacle(TestClient player, int id) => (await player.Post("match/takepart", new { id })).message;

    /// <summary>
    /// BannerImage leads to a zipped list of pictures. Entries marked useDefaultBanner are neither
    /// fetched nor counted, so a record with only those gives 0.
    /// </summary>
    static async Task<int> DownloadPictures(TestClient player, JToken record, string folder)
    {
        var list = Zipper.LoadData<JArray>((await player.Get((string)record["BannerImage"]!)).As<string>())!;
        var files = list.Where(entry => entry["useDefaultBanner"] is null).Select(entry => entry["fileName"]).ToList();
        foreach (var file in files)
        {
            var packed = (await player.Get($"/panel/Content/Banner/{folder}/{file}")).As<string>();
            // Each picture arrives as zipped Base64 text, and a JPEG begins with these two bytes.
            Assert.Equal([0xFF, 0xD8], Convert.FromBase64String(Zipper.UnzipString(packed))[..2]);
        }

        return files.Count;
    }
}
