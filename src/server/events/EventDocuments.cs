/*
 * Builds the JSON for events out of a run, its plan and its boards, keeping no state and reading
 * no database. Summary gives the listing form, and Full starts from that summary and adds clubs,
 * matches and leaderboards. Extras, Club and Match pack further settings into Description as a
 * JSON string inside the JSON, so a reader has to parse that field a second time. The property
 * names are the wire format, so renaming one changes what the game receives.
 */
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Leaderboards;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Events;

/// <summary>Writes a run of an event in the form that the game reads.</summary>
static class EventDocuments
{
    const int GoalMatchType = 1;
    const int TimedMatchType = 2;
    const int FanClubType = 1;

    /// <summary>The letters with which the editions begin a room's tag; all of them meet each other here.</summary>
    const string RoomPrefixes = "CGDPZ";

    /// <summary>
    /// The caller looks up the player's club, since no transaction reaches this class, and a null
    /// club goes out as 0. The good carries the key of the run's entry, which is also what joining
    /// buys; an entry price of 0 marks it as free.
    /// </summary>
    public static JObject Summary(EventRun run, int? myClubId, Uri origin) => JObject.FromObject(new
    {
        run.Id,
        run.Plan.Title,
        Description = JsonConvert.SerializeObject(Extras(run)),
        BannerImage = EventBanners.OfEvent(origin, run),
        CreatedAt = run.Period.StartsAt,
        StartedAt = run.Period.StartsAt,
        EndedAt = run.Period.EndsAt,
        MyClubId = myClubId ?? 0,
        good = new GoodClass
        {
            Key = run.Entry.goodKey,
            Title = run.Plan.Title,
            TypeId = run.Entry.price == 0 ? GoodType.Free : GoodType.Src2Evnt,
            CashSourceId = (int)SourceType.Coin,
            Cash = run.Entry.price,
        },
    });

    public static JObject Full(EventRun run, int? myClubId, Uri origin)
    {
        var document = Summary(run, myClubId, origin);
        // None of these four names occurs in the summary, so the merge purely adds; a name present
        // in both would be overwritten, or its arrays joined.
        document.Merge(JObject.FromObject(new
        {
            Clubs = run.Clubs.Select(club => Club(club.Id, CatalogueTeam.Get(club.TeamId), origin)),
            Matchs = run.Matches.Select(match => Match(match, origin)),
            Parameters = BoardList(run.ClubBoard),
            SharedParameters = BoardList(run.PlayerBoard),
        }));
        return document;
    }

    /// <summary>
    /// The column count follows the plan's clubs: three clubs give 3, and haveClub turns true from
    /// two clubs up.
    /// </summary>
    static object Extras(EventRun run) => new
    {
        MaximumDailyMatch = run.Plan.DailyMatches,
        WinStreakCombo = run.Plan.StreakCombo,
        UserRankCombo = run.Plan.RankCombo.Select(band => new { start = band.Start, end = band.End, combo = band.Combo }),
        BarData = new { showOther = false, arrangementType = 2, teamIndoicatorSpace = 0.14 },
        teamLeaderboardsTpe = 0,
        FanData = new { numColumn = run.Plan.Clubs.Length, scaleFactor = 1, xPadding = 24, yPadding = 24 },
        haveClub = run.Plan.HasClubChoice,
        awardsTable = RankPrize.Tables(run.Plan.Prizes),
        mergedUserLeaderboardId = InEveryEdition(run.PlayerBoard.Id),
        mergedClubLeaderboardId = InEveryEdition(run.ClubBoard.Id),
    };

    static object Club(int id, CatalogueTeam team, Uri origin) => new
    {
        Id = id,
        Title = team.TeamName,
        Description = JsonConvert.SerializeObject(new { puckId = team.Id, lColor = team.LColor, hColor = team.HColor }),
        BannerImage = EventBanners.OfClub(origin),
        ClubTypeId = FanClubType,
    };

    /// <summary>
    /// Seconds decides the type: null gives type 1 with GoalsToWin as the value, while 120 gives
    /// type 2 with 120. Match 312 lists the rooms C312, G312, D312, P312 and Z312. Start and end
    /// come from the run, as a match has no period of its own.
    /// </summary>
    static object Match(EventMatch match, Uri origin) => new
    {
        match.Id,
        match.Plan.Title,
        Description = JsonConvert.SerializeObject(new
        {
            weather = match.Plan.Weather,
            stadiumNameLocalizationKey = match.Plan.StadiumName,
            stadiumLand = match.Plan.StadiumLand,
            C0Ids = RoomPrefixes.Select(prefix => FormattableString.Invariant($"{prefix}{match.Id}")),
            UseC2 = match.Event.Plan.HasClubChoice,
            isDrawMode = match.Plan.AllowsDraw,
            isRematch = true,
            isBotActive = true,
            isCoachActive = true,
        }),
        BannerImage = EventBanners.OfMatch(origin, match.Event),
        PriceSourceId = (int)SourceType.Coin,
        Price = match.Plan.Fee,
        StartedAt = match.Event.Period.StartsAt,
        EndedAt = match.Event.Period.EndsAt,
        MatchTypeId = match.Plan.Seconds is null ? GoalMatchType : TimedMatchType,
        MatchTypeValue = match.Plan.Seconds ?? match.Plan.GoalsToWin,
    };

    /// <summary>
    /// The same id stands under all four keys, so whichever one is read leads to the same board.
    /// </summary>
    static object InEveryEdition(int id) =>
        new { trelVantorId = id, leagueVantorId = id, brastowId = id, leagueVantorZebId = id };

    static object[] BoardList(Board board) =>
        [new { Title = board.Key, board.Key, LeaderBoards = new[] { new { board.Id, Title = board.Key } } }];
}
