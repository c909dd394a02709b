/*
 * Runs the daily reward rules against a launched session: how server cards overlay the built-in
 * ones, when the next claim is ready, when reminders appear and how the page opens once the ladder
 * is finished. Time is moved by setting the session's clock, never by waiting. The rig is made
 * anew for each test and disposed after it.
 */
using Flickdisc.Club;
using Flickdisc.Club.Rewards;
using Flickdisc.Protocol.Goods;
using Flickdisc.Session;
using Flickdisc.Session.Club;
using Flickdisc.Tests.Shell;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Club;

public sealed class DailyRewardTests : IDisposable
{
    readonly SessionRig rig = new();

    static PublicManager Session => PublicManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AShortServerListOverridesItsOwnCardsAndTheFirstIsReadyAfterExactlyADay()
    {
        rig.Announce("DailyRewards", JObject.Parse("{ sources: [{ id: 9, type: 3, amount: 40 }] }"));
        rig.LaunchToMenu();
        // The server sends one card, so only the first changes, to 40 medals; the second keeps its
        // own 350 coins.
        Assert.Equal(
            [("40", EconomyType.Medal), ("350", EconomyType.Coin)],
            Session.DailyRewardsData.Take(2).Select(card => (card.UiPrice, card.economy.sourceType)));

        // One second short of the 86,400 in a day; the increment below reaches the exact limit,
        // which already counts as ready.
        Session.NowTime = MyClub.Player.DailyRewardLastTimeGot.LocalValue + 86_399;
        Assert.False(DailyRewardController.IsDailyRewardReady);
        Session.NowTime++;
        Assert.True(DailyRewardController.IsDailyRewardReady);
    }

    [Fact]
    public void EachReminderComesOnceUntilTheNextClaim()
    {
        // The order matters because each call builds on the ones before. 7200 reminds, 3601 is
        // still covered by that reminder, 1800 brings the next, and -5 adds none until the reset.
        Assert.Equal([false, true, false, true, false], new long[] { 10_801, 7200, 3601, 1800, -5 }.Select(RemindsAt));

        DailyRewardAnimController.ResetDailyrewardAnim();
        Assert.True(RemindsAt(-5));

        static bool RemindsAt(long secondsLeft)
        {
            DailyRewardAnimController.init(secondsLeft);
            var reminds = DailyRewardAnimController.checkAllCondition();
            // Marks the reminder as seen; it must follow the check, whose answer was taken before
            // this.
            DailyRewardAnimController.DailyrewardPanelChed();
            return reminds;
        }
    }

    [Fact]
    public void AFinishedLadderOpensOnItsLastCardWithNothingToClaimAndKeysMoveIt()
    {
        rig.LaunchToMenu();
        // Cards 0 to 29 are claimed and a day is let pass, so the missing claim button comes from
        // the finished ladder and not from the waiting time.
        MyClub.Player.DailyReward.SetLocalValue(Enumerable.Range(0, 30));
        Session.NowTime += Session.dayLength;
        Stage.Scene.Add(DailyRewardLayout.Page().Get(out DailyRewardController page));
        page.Node.Open();
        rig.Host.Run(2);
        Assert.Equal((29, false, true), (page.CardInView, page.ClaimButtonObj.Node.ActiveSelf, page.BackButton.ActiveSelf));

        Input.FeedText("s");
        rig.Host.Run(2);
        // One press moves five cards back, from 29 to 24.
        Assert.Equal(24, page.CardInView);
    }
}
