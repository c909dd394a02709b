/*
 * Tables of the minigame's fixed rules: the edges of the target's rings, the prizes of each tier,
 * the free ticket's waiting time and the two ways a countdown is written. Each case calls the rule
 * directly with plain numbers.
 */
using Flickdisc.Club.Minigame;
using Flickdisc.Club.Minigame.Tickets;
using Flickdisc.Engine.Tests;
using Flickdisc.Match.Minigame;
using Flickdisc.Session.Minigame;
using static Flickdisc.Session.Minigame.MinigamePrizeLevel;

namespace Flickdisc.Tests.Minigame;

public sealed class MinigameRulesTests : EngineTest
{
    [Theory]
    [InlineData(0.16f, Gold, Silver)]
    [InlineData(0.39f, Silver, Bronze)]
    [InlineData(0.62f, Bronze, None)]
    public void A_ring_includes_its_edge(float radius, MinigamePrizeLevel on, MinigamePrizeLevel beyond) =>
        Assert.Equal((on, beyond), (Target.RingAt(radius), Target.RingAt(radius + 0.0001f)));

    /// <summary>
    /// Tier 3 pays the same as tier 2, and a miss has no prize at all, hence the null in front.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 20, 5000)]
    [InlineData(1, 20, 5000, 100)]
    [InlineData(2, 5000, 100, 15000)]
    [InlineData(3, 5000, 100, 15000)]
    public void Each_tier_pays_its_three_prizes(int tier, int bronze, int silver, int gold) => Assert.Equal(
        [null, bronze, silver, gold],
        Enum.GetValues<MinigamePrizeLevel>().Select(level => new MinigamePrizes().Of(tier, level)?.prizeAmount));

    /// <summary>
    /// Boosters 1 to 3 shorten the day by 1800, 5400 and 10800 seconds. Values outside that range
    /// act like the nearest end, so 9 waits as long as 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 86400)]
    [InlineData(0, 86400)]
    [InlineData(1, 84600)]
    [InlineData(2, 81000)]
    [InlineData(3, 75600)]
    [InlineData(9, 75600)]
    public void The_free_ticket_is_back_a_second_after_its_cool_down_and_before_its_countdown_ends(int booster, int cooldown)
    {
        Assert.False(new FreeTicket(cooldown, booster).IsReady);
        Assert.True(new FreeTicket(cooldown + 1, booster) is { IsReady: true, Countdown: 2 });
        // With 2 left one second after the cool-down, plain subtraction would give -1 here; the
        // countdown stops at zero.
        Assert.Equal(0, new FreeTicket(cooldown + 4, booster).Countdown);
    }

    /// <summary>
    /// The long form leaves out zero minutes after an hour, and the short form drops the seconds
    /// from one hour upwards: 19380 = 5 * 3600 + 23 * 60.
    /// </summary>
    [Theory]
    [InlineData(19380, "5h 23m 0s", "05: 23'")]
    [InlineData(3600, "1h 0s", "01: 00'")]
    [InlineData(727, "12m 7s", "12': 07\"")]
    [InlineData(0, "0s", "00': 00\"")]
    public void A_countdown_has_a_long_and_a_short_form(long seconds, string inPopup, string onBanner) =>
        Assert.Equal((inPopup, onBanner), (CountdownText.Long(seconds), CountdownText.Short(seconds)));
}
