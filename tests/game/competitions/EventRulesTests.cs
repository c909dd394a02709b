/*
 * Checks the rules of events that need no server: match quotas, lengths, texts, combos, the shared
 * club bar and the wording of prizes, along with two small widgets. The rule tests fill a response
 * object by hand, with times in seconds counted from a start left at 0, and compare the result
 * with literal values. The widget tests put a layout on the stage first and read back what it
 * shows. ClubEvent supplies the three-club event for both card tests.
 */
using Flickdisc.Competitions.Awards;
using Flickdisc.Competitions.Cards;
using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Editions;
using Flickdisc.Engine.Tests;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Tests.Competitions;

public sealed class EventRulesTests : EngineTest
{
    const int Day = 86_400;

    [Theory]
    [InlineData(0, 10, int.MaxValue)]
    [InlineData(3, 10, 3)]
    [InlineData(3, Day, 6)]
    [InlineData(3, -20 * 3600, 3)]
    [InlineData(3, -2 * Day, -3)]
    [InlineData(3, 50 * Day, 15)]
    public void The_quota_adds_up_by_days_since_the_start_until_the_end(int daily, long now, int quota)
    {
        // The quota is the daily number times the days begun, counted as whole days since the
        // start plus one: at exactly one day that is 3 × 2 = 6. Division drops the fraction
        // towards zero, so 20 hours before the start still gives 3, while two days before gives 3
        // × -1 = -3. After the end the count stops at the end time; the odd second less than five
        // days makes that 4 + 1 days, or 15. A daily number of 0 means no limit.
        var soccerEvent = new EventResponseBase { EndedAt = 5 * Day - 1, Description = $"{{'MaximumDailyMatch':{daily}}}" };
        soccerEvent.SetTodayMatchQuota(now);
        Assert.Equal(quota, soccerEvent.GetTodayMatchQuota(now));
    }

    /// <summary>
    /// A month counts as 30 days and a week as 7, and parts that come to zero are left out: 45 is
    /// 30 + 14 + 1, and 63 is 60 + 3. A negative length gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(7, "1 week")]
    [InlineData(45, "1 mo 2 weeks 1 d")]
    [InlineData(63, "2 mo 3 days")]
    [InlineData(-40, "")]
    public void The_length_is_told_in_months_weeks_and_days(int days, string length) =>
        Assert.Equal(length, new EventResponseBase { EndedAt = days * Day }.Length);

    [Fact]
    public void An_event_without_texts_of_its_own_gets_the_stock_ones()
    {
        var known = new EventResponseBase { Title = "ClubCup" };
        var unknown = new EventResponseBase { Title = "Ev12", EndedAt = 7 * Day };
        Assert.Equal("Club Cup leaderboard", known.Text("LeaderBoardStatic", known.TitleText));
        Assert.StartsWith("Special event lasts 1 week.", unknown.RulesText);
        // No text is found for this match's own title, so its name is built from its Id.
        Assert.Equal("Match 7", unknown.TitleOf(new EventMatchClass { Id = 7, Title = "Ev12_Final" }));
    }

    [Theory]
    [InlineData("{'C0Ids':['G7'],'stadiumLand':'Desert'}", "G7 C7", "Desert", null)]
    [InlineData("{'C0Ids':null}", "C7", "", null)]
    [InlineData("", "", "", "Description is Null")]
    [InlineData("[1]", "", "", "extra is Null")]
    public void A_match_accepts_its_own_room_only_when_its_extras_can_be_read(
        string description, string rooms, string land, string? complaint)
    {
        Market.mymarket = Market.CreateMarket(MarketName.CafeBazaar, DoInit: false);
        var match = new EventMatchClass { Id = 7, MatchTypeId = 2, Description = description };

        // A readable description gets the match's own room, \"C7\" for Id 7, added after the
        // listed ones, and a null list counts as empty. If the description is empty or is not an
        // object, no room is accepted at all and the failure is logged as one error naming the
        // match, next to an entry with the reason. IsTimeBase holds either way, so it does not
        // hang on the extras.
        match.SetExtra();

        Assert.Equal((rooms, land, true), (string.Join(' ', match.extra.C0Ids), match.extra.stadiumLand, match.IsTimeBase));
        Assert.Equal(complaint is null ? 0 : 1, Logged.Count(entry => entry is { Kind: LogKind.Error, Message: "Id=7    Title=    eventId=0" }));
        if (complaint is not null)
            Assert.Contains(Logged, entry => entry.Message.StartsWith($"EventMatchClass >SetExtra>{complaint}"));
    }

    [Theory]
    [InlineData(0, 10, 2)]
    [InlineData(5, 11, 3)]
    [InlineData(1, 101, 0)]
    public void The_combo_is_the_streak_times_the_band(int wins, int rank, float combo)
    {
        var extra = new EventExtraData { WinStreakCombo = [1, 1.5f, 2], UserRankCombo = [new(1, 10, 2), new(11, 100, 1.5f)] };
        // A streak longer than the table uses its last entry: 5 wins at rank 11 give 2 × 1.5 = 3.
        // Bands include both of their ends, and a rank outside them all, such as 101, makes the
        // whole combo 0.
        Assert.Equal(combo, extra.GetEventCombo(wins, rank));
    }

    /// <summary>
    /// The player's club stands at home and the next one in the list away, going round from club 3
    /// to club 1. With no club picked, the pair is clubs 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, "Flags/IsfahanTiles_Home", "Flags/TabrizLynxes_Home")]
    [InlineData(1, "Flags/TehranFlames_Home", "Flags/IsfahanTiles_Home")]
    [InlineData(3, "Flags/TabrizLynxes_Home", "Flags/TehranFlames_Home")]
    public void The_cards_show_the_players_own_club_once_it_is_picked(int myClub, string home, string away)
    {
        var soccerEvent = ClubEvent();
        soccerEvent.MyClubId = myClub;

        var (shownHome, shownAway) = soccerEvent.CardPucks();

        Assert.Equal((home, away), (shownHome?.Name, shownAway?.Name));
    }

    [Fact]
    public void A_card_on_show_turns_to_the_club_that_the_player_picks()
    {
        var soccerEvent = ClubEvent();
        CardPucks pucks = null!;
        Stage.Register("Card", () => CardPucks.Build(side: 84, spread: 122, out pucks));
        Stage.Load("Card");
        Host.Step();
        pucks.Show(soccerEvent, art: null);

        // Show is not called again, so the card has to notice the new club by itself on the next
        // step.
        soccerEvent.MyClubId = 3;
        Host.Step();

        Assert.Equal(
            ["Flags/TabrizLynxes_Home", "Flags/TehranFlames_Home"],
            Stage.FindAll<Sprite>().Select(sprite => sprite.Picture?.Name).Where(name => name?.StartsWith("Flags/") == true));
    }

    static EventResponseBase ClubEvent()
    {
        // Club ids and puck ids differ, so a flag looked up by the wrong one of the two would not
        // match.
        EventClubClass Club(int id, int team) => new() { Id = id, extra = new() { puckId = team } };
        var soccerEvent = new EventResponseBase
        {
            Description = "{'haveClub':true}",
            fullInfo = new() { Clubs = [Club(1, 58), Club(2, 60), Club(3, 61)] },
        };
        soccerEvent.SetTodayMatchQuota(0);
        return soccerEvent;
    }

    [Theory]
    [InlineData(true, new long[] { 50, 20, 30 }, new[] { 0.45f, 0.69f, 1 })]
    [InlineData(false, new long[] { 50, 20 }, new[] { 0.671f, 1 })]
    public void The_clubs_share_one_bar_and_strangers_one_piece_of_it(bool showOther, long[] scores, float[] ends)
    {
        var soccerEvent = new EventResponseBase { fullInfo = new() { Clubs = [new() { Id = 1 }, new() { Id = 2 }] } };
        soccerEvent.extra.BarData.teamIndoicatorSpace = 0.1f;
        List<LeaderBoardClubRank> standings =
            [.. new[] { 50, 20, 18, 12 }.Select((points, i) => new LeaderBoardClubRank { ClubId = i + 1, Point = points })];

        // Each piece first gets the fixed space of 0.1, and what is left of the bar is shared out
        // by points. With strangers there are three pieces, so 0.7 is shared over 100 points: 0.1
        // + 0.7 × 0.5 = 0.45 for club 1, and clubs 3 and 4 merge into 18 + 12 = 30. Without
        // strangers their points leave the total too: 0.1 + 0.8 × 50 / 70 = 0.671.
        var pieces = LeagueVantorItem.Divide(soccerEvent, standings, showOther);

        Assert.Equal(scores, pieces.Select(piece => piece.teamScore));
        Assert.Equal(ends, pieces.Select(piece => MathF.Round(piece.fillAmountEnd, 3)));
        Assert.Equal(
            [0, .. pieces.SkipLast(1).Select(piece => piece.fillAmountEnd)], pieces.Select(piece => piece.fillAmountStart));
    }

    /// <summary>
    /// Equal start and end make a single place, and different ones a range. A start of -1 marks a
    /// row without ranks, whose end and price are keys of texts instead of numbers.
    /// </summary>
    [Theory]
    [InlineData("English", 2, "2", PriceType.MEDAL, "500", "2nd place: 500 medals")]
    [InlineData("English", 4, "10", PriceType.CHARGE, "20", "Places 4 - 10: 20 in phone credit")]
    [InlineData("English", 40, "40", PriceType.COIN, "5", "#40 place: 5 coins")]
    [InlineData("English", -1, "EventClubs", PriceType.MONEY, "EventAwards", "Clubs: Prizes")]
    [InlineData("Farsi", 1, "1", PriceType.COIN, "9", "نفر اول: 9 سکه")]
    public void A_prize_row_is_worded_by_its_ranks_and_its_kind(
        string language, int start, string end, PriceType type, string price, string row)
    {
        Localization.Language = language;
        var award = new LeaderBoardAwardRow { start = start, end = end, type = type, price = price };
        Assert.Equal(row, $"{AwardRows.Title(award)}: {AwardRows.Value(award)}");
    }

    [Fact]
    public void The_prize_pager_has_an_arrow_only_where_another_table_lies()
    {
        Show(AwardPagerLayout.Build(out var pager));
        pager.Draw([new(), new()], _ => "");
        Assert.Equal((false, true), Arrows());
        pager.AwardNextPage();
        Assert.Equal((true, false), Arrows());
        // The second page is still open here, so drawing a single table also has to take the left
        // arrow away.
        pager.Draw([new()], _ => "");
        Assert.Equal((false, false), Arrows());

        (bool, bool) Arrows() => (pager.awardLeftTable.ActiveSelf, pager.awardRightTable.ActiveSelf);
    }
}
