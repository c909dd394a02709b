/*
 * Checks small rules of the club screens, each on its own: the order of teams in the shop, the
 * choice of a random opponent team, avatar fallback, the win rate, renaming of guests and the
 * lookup of staff and building art. Most cases pass plain values to one method; the league test
 * reads the real team catalogue and so also depends on its content.
 */
using Flickdisc.Club.Profile;
using Flickdisc.Club.Staff;
using Flickdisc.Club.Teams;
using Flickdisc.Protocol.Goods;
using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;
using Flickdisc.Tests.Match;

namespace Flickdisc.Tests.Club;

public sealed class ClubRulesTests : MatchOnScreen
{
    [Fact]
    public void TeamsForCoinsComeBeforeTeamsForMedals()
    {
        Economy[] prices =
            [new(EconomyType.Medal, 40), new(EconomyType.Coin, 8000), new(EconomyType.Medal, 20), new(EconomyType.Coin, 5000)];
        // Currency outranks amount: 8000 coins still come before 20 medals, and prices rise within
        // each currency.
        var sorted = TeamsList.SortTeams(prices.Select(price => new TeamData { economy = price }));
        Assert.Equal([5000, 8000, 20, 40], sorted.Select(team => team.economy.price));
    }

    [Fact]
    public void AnotherTeamOfALeagueIsNeverTheSameOneUnlessThereIsNoOther()
    {
        var emirati = TeamsList.leagues[(int)LeagueType.UAE].teams.ConvertAll(team => team.id);
        // The draws are random, so a hundred are made to let each of the other teams turn up. A
        // much larger league would need more draws to keep this test steady.
        var picks = Enumerable.Range(0, 100).Select(_ => TeamsList.RandomLeagueTeam(LeagueType.UAE, emirati[0]));
        Assert.Equal(emirati.Skip(1).Order(), picks.Distinct().Order());

        // The league must hold a single team for this case to mean anything; adding a second one
        // fails here first.
        var only = Assert.Single(TeamsList.leagues[(int)LeagueType.J1League].teams).id;
        Assert.Equal(only, TeamsList.RandomLeagueTeam(LeagueType.J1League, only));
    }

    /// <summary>
    /// 25 is the last avatar with a picture of its own. Numbers on either side of the range fall
    /// back to 0, and an unreadable account picture gives way to the numbered avatar.
    /// </summary>
    [Theory]
    [InlineData(25, null, "Flags/Avatar_Player_25")]
    [InlineData(26, null, "Flags/Avatar_Player_0")]
    [InlineData(-1, null, "Flags/Avatar_Player_0")]
    [InlineData(0, "not a picture!", "Flags/Avatar_Player_0")]
    public void AnOpponentsUnknownAvatarIsTheFirst(int id, string? accountPicture, string shown)
    {
        var sprite = new Sprite();
        sprite.ShowAvatarOf(new() { AvatarId = id, MarketAvatar = accountPicture });
        Assert.Equal(shown, sprite.SpriteName);
    }

    /// <summary>
    /// Seven of nine is 77.8 and shows as 77; without matches the rate is 0 and nothing is divided
    /// by zero. The row gives wins first, the record takes matches first.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 77)]
    [InlineData(0, 0, 0)]
    public void TheWinRateIsRoundedDown(int wins, int matches, int percent) =>
        Assert.Equal(percent, new CareerStats(matches, wins, 0, 0, 0, 0).WinPercent);

    /// <summary>
    /// The number must be the player's own id, but a bare "guest" counts too, whatever its case.
    /// </summary>
    [Theory]
    [InlineData("Guest#7", 7, true)]
    [InlineData("guest", 7, true)]
    [InlineData("Guest#8", 7, false)]
    [InlineData("Ada", 7, false)]
    public void OnlyTheNameThatTheServerGaveMayBeChanged(string nickname, int id, bool mayChange) =>
        Assert.Equal(mayChange, ProfileController.HasGuestNickname(new() { Id = id, Nickname = nickname }));

    [Fact]
    public void StaffAndBuildingsAreFoundByKindAndGrade()
    {
        var art = new StaffAndBuildingDB
        {
            Staffs = Pictures("Med-0", "Med-6"),
            buildings = Pictures("Trainingground3", "Seat1"),
        };

        Assert.Equal("Med-6", art.GetStaff(typeof(Doctor), "B")?.Name);
        // An unknown grade falls back to picture 0, whereas the known grade A without a picture
        // gives null. Buildings differ: a missing one throws.
        Assert.Equal("Med-0", art.GetStaff(typeof(Doctor), "Z")?.Name);
        Assert.Null(art.GetStaff(typeof(Doctor), "A"));
        Assert.Equal("Trainingground3", art.GetBuilding(typeof(TrainingGround), "A").Name);
        Assert.Throws<KeyNotFoundException>(() => art.GetBuilding("Seat", "G"));

        static Picture[] Pictures(params string[] names) => [.. names.Select(name => Picture.Record(name, new(1), _ => { }))];
    }

    /// <summary>
    /// Empty on purpose: the lookup has nothing but the type's name to go by, so renaming this
    /// class breaks the test.
    /// </summary>
    sealed class Doctor;

    sealed class TrainingGround;
}
