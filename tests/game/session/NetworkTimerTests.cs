/*
 * Runs one timer component on the stepped test host and logs its callbacks in a shared list, so
 * the order of entries shows which warning or time-out fired.
 */
using Flickdisc.Engine.Tree;
using Flickdisc.Session.Matches;

namespace Flickdisc.Tests.Session;

public sealed class NetworkTimerTests : EngineTest
{
    readonly List<string> heard = [];
    readonly NetworkTimer clock = new() { NearTime = 5 };

    public NetworkTimerTests()
    {
        clock.OnTimeNearEnd = () => heard.Add("near");
        Stage.Scene.Add(new Node("Clock").With(clock));
    }

    [Fact]
    public void Each_start_warns_once_and_runs_out_once()
    {
        Host.Run(1);
        clock.StartTimer(10, () => heard.Add("over"));
        // NearTime is 5, so a 10-second timer warns at 5 seconds and 4.9 must still be silent.
        Host.Run(4.9f);
        Assert.Empty(heard);

        Host.Run(8);
        clock.StartTimer(4);
        Host.Run(8);
        // The second start lasts 4 seconds, already inside NearTime, so it warns again; it was
        // given no callback, so "over" is not repeated.
        Assert.Equal(["near", "over", "near"], heard);
    }

    [Fact]
    public void A_pause_keeps_the_time_left_and_calls_the_time_out_off()
    {
        clock.StartTimer(10, () => heard.Add("over"));
        Host.Run(3);
        clock.PauseTimer();
        Host.Run(20);

        Assert.Equal(7, clock.CashRemainigSeconds, tolerance: 0.05);
        Assert.Empty(heard);
    }
}
