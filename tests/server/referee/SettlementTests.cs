/*
 * Tests how MatchDesk settles matches against the database of a running TestServer. xUnit makes a
 * new instance for each test, so InitializeAsync gives each one its own server and one guest
 * account. A test sets up the guest's wallet or parameters, calls Settle with made-up outcomes,
 * and compares the earnings returned with what Balance and Get read back from the database.
 */
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;
using Flickdisc.Server.Storage;
using Microsoft.Extensions.DependencyInjection;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Tests.Referee;

public sealed class SettlementTests : IAsyncLifetime
{
    /// <summary>
    /// The stake is 1000 coins, the sum that a win adds and a loss takes in the cases below.
    /// </summary>
    static readonly MatchTerms ForThousandCoins = new(2, new MatchRules(), Currency.Coin, 1000);

    TestServer test = null!;
    int userId;

    MatchDesk Desk => test.Server.Services.GetRequiredService<MatchDesk>();

    public async Task InitializeAsync()
    {
        test = await TestServer.Start();
        userId = (await test.Guest()).Id;
    }

    public async Task DisposeAsync() => await test.DisposeAsync();

    /// <summary>
    /// A loser pays no more than they have: with 400 coins the change is -400, not -1000, and the
    /// balance ends at 0. A draw costs 300 of the 1000. A canceled match moves no coins and is not
    /// counted in TM, yet LMS still reads as its verdict.
    /// </summary>
    [Theory]
    [InlineData(Verdict.Won, 1000, 1000, 1)]
    [InlineData(Verdict.Lost, 1000, -1000, 1)]
    [InlineData(Verdict.Lost, 400, -400, 1)]
    [InlineData(Verdict.Drew, 1000, -300, 1)]
    [InlineData(Verdict.Canceled, 1000, 0, 0)]
    public void The_coins_told_are_the_net_change(Verdict verdict, int balance, int change, int matches)
    {
        test.Server.Database.Write(tx => tx.Wallet(userId).Set(Currency.Coin, balance));

        var earnings = Desk.Settle(ForThousandCoins, new([Outcome(userId, verdict)]))![userId];

        Assert.Equal((change, balance + change), (earnings.Coins, Balance(Currency.Coin)));
        Assert.Equal((matches, (int)verdict), (Get<int>(TM), Get<int>(LMS)));
    }

    [Fact]
    public void A_win_pays_fame_and_coach_fills_the_skill_counter_and_uses_up_the_coachs_last_match()
    {
        test.Server.Database.Write(tx =>
        {
            var player = tx.Parameters(userId);
            player.Set(CI, 1);
            player.Set(CMU, 1);
            player.Set(SPC, 9.5f);
            player.SetTeam(new PlayerTeamData { popularityParameter = 10_000_000 - 6000 });
        });

        var earnings = Desk.Settle(ForThousandCoins, new([Outcome(userId, Verdict.Won)]))![userId];

        // The coins are the sum of three parts: 1000 for the stake, 632 for fame and 50 + 2 * 30 =
        // 110 for the coach, 1742 in all. The guest had 1000 before, hence the balance of 2742.
        var expected = new Earnings { Coins = 1742, FameBonus = 632, CoachBonus = 50 + 2 * 30, SkillMedals = 1, NewLevel = 2 };
        Assert.Equal(expected with { MissionPointsChanged = true }, earnings);
        Assert.Equal((2742, 6), (Balance(Currency.Coin), Balance(Currency.Medal)));
        // A win adds 2 to SPC: 9.5 + 2 = 11.5, of which 10 become one medal and 1.5 stay. CI falls
        // to -1 as CMU was down to 1.
        Assert.Equal((-1, 1.5f, 15, 1, 2), (Get<int>(CI), Get<float>(SPC), Get<int>(XP), Get<int>(WC), Get<int>(TG)));
    }

    /// <summary>
    /// A counter of 9.5 shows what each ending adds. A loss played out adds 1, so 10.5 turns into a
    /// medal and 0.5; a win adds 2 and leaves 1.5. A forfeit adds nothing, so the counter stays at
    /// 9.5.
    /// </summary>
    [Theory]
    [InlineData(Verdict.Lost, true, 0, 9.5f)]
    [InlineData(Verdict.Lost, false, 1, 0.5f)]
    [InlineData(Verdict.Won, false, 1, 1.5f)]
    public void A_forfeit_costs_the_stake_and_earns_no_medal(Verdict verdict, bool forfeited, int medals, float counter)
    {
        test.Server.Database.Write(tx => tx.Parameters(userId).Set(SPC, 9.5f));
        var friendly = ForThousandCoins with { IsFriendly = true };

        var earnings = Desk.Settle(friendly, new([Outcome(userId, verdict) with { Forfeited = forfeited }]))![userId];

        Assert.Equal((verdict == Verdict.Won ? 1000 : -1000, medals), (earnings.Coins, earnings.SkillMedals));
        Assert.Equal((5 + medals, counter), (Balance(Currency.Medal), Get<float>(SPC)));
    }

    [Fact]
    public void A_rematch_shows_the_level_and_record_that_the_match_left()
    {
        var outcome = Outcome(userId, Verdict.Won);
        Desk.Settle(ForThousandCoins, new([outcome]));
        // This card is out of date on purpose: AdmitAgain must replace the level and the record
        // with the stored ones but keep the name and IsStarter.
        var before = outcome.Contestant.Card with { NickName = "Ada", IsStarter = true, Level = 1 };

        var card = Desk.AdmitAgain(ForThousandCoins, [outcome.Contestant with { Card = before }])![userId];

        Assert.Equal(before with { Level = 2, WinStreak = 1, TotalWining = 1, TotalMatches = 1, TotalCoin = 1000 }, card);
    }

    [Fact]
    public void When_one_side_cannot_be_stored_neither_is()
    {
        const int NoSuchPlayer = 999;

        // The first player could be paid, but the second does not exist. Settle returns null and
        // the first player's win is undone as well, leaving 1000 coins and no match counted.
        Assert.Null(Desk.Settle(ForThousandCoins, new([Outcome(userId, Verdict.Won), Outcome(NoSuchPlayer, Verdict.Lost)])));
        Assert.Equal((1000, 0), (Balance(Currency.Coin), Get<int>(TM)));
    }

    [Fact]
    public void Settling_a_match_allocates_little_besides_the_teams_JSON()
    {
        // A settled player's counters, wallet, team, dues and mission score. Written through Dapper, the data provider and
        // a serializer for each fraction, the match cost some 29 kilobytes, and thousands of matches may end at once.
        const int TwoPlayersAndSome = 22 * 1024;
        var opponent = test.Server.Database.Write(tx => tx.Accounts().CreateGuest("opponent").Id);
        var terms = MatchCatalogue.TermsOf(0)!;
        // A first settlement outside the measurement keeps one-time costs, such as compiling the
        // methods, out of the figures.
        Desk.Settle(terms, new([Outcome(userId, Verdict.Won), Outcome(opponent, Verdict.Lost)]));

        // The counter of allocated bytes covers the current thread alone, so the settling has to
        // run on this one.
        var least = test.Server.Database.Write(tx =>
        {
            // A write within a write joins it, on its thread.
            var least = long.MaxValue;
            for (var attempt = 0; attempt < 5; attempt++)
            {
                MatchOutcome outcome = new([Outcome(userId, Verdict.Won), Outcome(opponent, Verdict.Lost)]);
                // Read after the outcome is built, so that the test's own objects are not counted.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Desk.Settle(terms, outcome);
                // The least of five attempts is kept because chance allocations can only add to a
                // figure.
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return least;
        });

        Assert.InRange(least, 0, TwoPlayersAndSome);
    }

    /// <summary>
    /// The score is 2 to 1 whatever the verdict, even for a loss, so the cases above differ by the
    /// verdict and not by the goals.
    /// </summary>
    static PlayerOutcome Outcome(int userId, Verdict verdict) =>
        new(new Contestant(userId, "Steam", new PlayerCard { TurnDuration = 17 }), verdict,
            GoalsFor: 2, GoalsAgainst: 1, Forfeited: false);

    int Balance(Currency currency) => (int)test.Server.Database.Read(tx => tx.Wallet(userId)[currency]);

    T Get<T>(ParameterNameEnum code) => test.Server.Database.Read(tx => tx.Parameters(userId).Get<T>(code));
}
