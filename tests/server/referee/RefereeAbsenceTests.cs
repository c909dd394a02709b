using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Referee.ScriptedMatch;

namespace Flickdisc.Server.Tests.Referee;

public sealed class RefereeAbsenceTests
{
    readonly ScriptedMatch match = new();

    [Fact]
    public void A_silent_watcher_is_asked_again_and_then_forfeits()
    {
        match.KickOff();
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, Report());
        match.Wait(25);
        Assert.Equal(("2:1 2:18", ""), (match.Heard(), match.Verdicts));

        match.Wait(5);
        Assert.Equal("Won Lost", match.Verdicts);
        var result = match.Last(Home, EvPvpMatchFinish);
        Assert.Equal((true, false), (result.Bool("opl"), result.Bool("ira")));
    }

    [Fact]
    public void The_leaver_loses_and_is_told_and_a_client_still_loading_is_told_once_it_has_loaded()
    {
        match.Raise(Home, EvSceneIsLoaded);
        match.Heard();
        match.Raise(Home, EvLeaveRoom);
        Assert.Equal(("1:11", "Lost Won"), (match.Heard(), match.Verdicts));

        match.Raise(Away, EvSceneIsLoaded);
        Assert.Equal("2:11", match.Heard());
    }

    [Theory]
    [InlineData(true, false, "Won Lost")]
    [InlineData(true, true, "Canceled Canceled")]
    [InlineData(false, false, "Canceled Canceled")]
    public void A_seat_is_held_twenty_seconds(bool kickedOff, bool bothDrop, string verdicts)
    {
        if (kickedOff)
            match.KickOff();
        match.Tell(new Signal.Dropped(Away));
        match.Wait(19.9);
        if (bothDrop)
            match.Tell(new Signal.Dropped(Home));
        Assert.Empty(match.Settlements);

        match.Wait(0.1);
        Assert.Equal(verdicts, match.Verdicts);
    }

    [Fact]
    public void A_watcher_who_missed_the_turn_and_its_shot_is_given_both_and_play_waits_for_the_replay()
    {
        match.KickOff();
        match.Tell(new Signal.Dropped(Away));
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, Report());
        match.Tell(new Signal.Returned(Away, new RelayTable { [PlayerKeys.TurnsSeen] = 0 }));

        Assert.Equal("1:14 2:9 2:16", match.Heard());
        var snapshot = match.Last(Away, EvUpdateCurrentStateAfterRejoin);
        Assert.Equal((false, true), (snapshot.Bool("imt"), snapshot.Bool("pr")));
        Assert.NotNull(Shot.Read(snapshot, home: true));

        match.Raise(Away, EvNewStateRequest);
        Assert.Equal("1:9 2:7", match.Heard());
    }

    [Fact]
    public void A_game_started_again_opens_its_field_anew_and_both_sides_reform_for_the_shooter_to_kick_off_again()
    {
        match.KickOff();
        match.Play(Home, Report());
        match.Heard();
        match.Tell(new Signal.Dropped(Away));
        match.Tell(new Signal.Returned(Away, new RelayTable { [PlayerKeys.StartedAfresh] = true }));
        Assert.Equal("1:14 2:21", match.Heard());

        // Nothing goes on until the field is open again.
        match.Raise(Home, EvNewStateRequest);
        match.Wait(5);
        Assert.Equal("", match.Heard());

        match.Raise(Away, EvSceneIsLoaded);
        Assert.Equal("1:36 2:36", match.Heard());
        match.Reform();
        Assert.Equal("1:9 2:7", match.Heard());
        Assert.Equal(true, match.Last(Away, EvNewStateForShooter).Bool("fs"));
        Assert.Empty(match.Settlements);
    }

    [Theory]
    [InlineData(6.5f, 6.5f)]
    [InlineData(900f, 17f)]
    [InlineData(0, 12f)]
    public void A_shooter_comes_back_to_the_time_that_was_left(object claimed, float given)
    {
        match.KickOff();
        match.Wait(5);
        match.Tell(new Signal.Dropped(Home));
        match.Wait(15);
        match.Tell(new Signal.Returned(Home, new RelayTable { [PlayerKeys.TimeLeft] = claimed, [PlayerKeys.TurnsSeen] = 1 }));

        Assert.Equal("2:14 1:16", match.Heard());
        Assert.Equal(given, match.Last(Home, EvUpdateCurrentStateAfterRejoin).Float("tl"));
    }

    [Fact]
    public void A_missed_reform_and_a_missed_result_are_sent_again()
    {
        match.KickOff();
        match.Play(Home, Report(goal: true));
        match.Tell(new Signal.Dropped(Away));
        match.Raise(Home, EvReformCheck);
        match.Heard();
        match.Tell(new Signal.Returned(Away, []));
        Assert.Equal("2:36", match.Heard());

        match.Tell(new Signal.Dropped(Away));
        match.Raise(Home, EvLeaveRoom);
        match.Tell(new Signal.Returned(Away, []));
        Assert.Equal("1:14 1:11 2:30", match.Heard());
        Assert.Equal(Away, match.Last(Away, EvGameFinishedForRejoinPlayer).Int("wip"));
    }
}
