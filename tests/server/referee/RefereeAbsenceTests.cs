/*
 * Tests what the referee does when a side goes silent, drops, leaves or comes back. Each test
 * raises client events and connection signals on a ScriptedMatch and moves its clock with Wait.
 * Heard lists what was sent since it was last read, as actor:event code, with 1 for Home and 2 for
 * Away; Verdicts gives Home's verdict, then Away's. A turn passes once the shooter has reported
 * its shot and the watcher has asked for the new state; many tests withhold one of the two.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Referee.ScriptedMatch;

namespace Flickdisc.Server.Tests.Referee;

public sealed class RefereeAbsenceTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no match is shared between
    /// them.
    /// </summary>
    readonly ScriptedMatch match = new();

    /// <summary>
    /// A shooter whose time ran out still reports a result, marked with the "ito" flag.
    /// </summary>
    void TimeOut(int shooter) => match.Raise(shooter, EvShootResult, Report(flag: "ito"));

    [Fact]
    public void A_silent_watcher_is_asked_again_and_then_forfeits()
    {
        match.KickOff();
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, Report());
        // Away never asks for the new state. After 25 seconds it is prompted with event 18, and
        // after 30 it forfeits.
        match.Wait(25);
        Assert.Equal(("2:1 2:18", ""), (match.Heard(), match.Verdicts));

        match.Wait(5);
        Assert.Equal("Won Lost", match.Verdicts);
        var result = match.Last(Home, EvPvpMatchFinish);
        // Away is still in the room, so "opl" is false, and this ending offers no rematch.
        Assert.Equal((true, false, true), (result.Bool("opl"), result.Bool("ira"), result.Bool("atl")));
        Assert.Equal((true, true), (match.Last(Away, EvPvpMatchFinish).Bool("sql"), match.Last(Away, EvPvpMatchFinish).Bool("atl")));
    }

    [Fact]
    public void The_leaver_loses_and_is_told_and_a_client_still_loading_is_told_once_it_has_loaded()
    {
        match.Raise(Home, EvSceneIsLoaded);
        match.Heard();
        match.Raise(Home, EvLeaveRoom);
        // Home had loaded and hears the result at once; Away's is held back until its scene is
        // loaded.
        Assert.Equal(("1:11", "Lost Won"), (match.Heard(), match.Verdicts));

        match.Raise(Away, EvSceneIsLoaded);
        Assert.Equal("2:11", match.Heard());
        Assert.Equal((true, false), (match.Last(Away, EvPvpMatchFinish).Bool("opl"), match.Last(Away, EvPvpMatchFinish).ContainsKey("atl")));
    }

    /// <summary>
    /// Home takes the even turns, counted from 0. In the first row Home misses its third while Away
    /// has missed both of its own, so both are gone. In the last row a played turn breaks each
    /// side's run, so neither reaches three in a row.
    /// </summary>
    [Theory]
    [InlineData("-- -- -- -- --", "Canceled Canceled", "atl sql ost", "atl sql ost")]
    [InlineData("-- ok -- ok --", "Lost Won", "atl sql ira", "atl ost ira")]
    [InlineData("-- -- ok -- -- ok --", "", "", "")]
    public void A_side_that_lets_three_turns_in_a_row_run_out_has_gone_and_both_have_when_both_did(
        string turns, string verdicts, string homeKeys, string awayKeys)
    {
        match.KickOff();
        foreach (var (turn, shooter) in turns.Split(' ').Select((turn, index) => (turn, index % 2 == 0 ? Home : Away)))
        {
            if (turn == "ok")
                match.Play(shooter, Report());
            else
                TimeOut(shooter);
        }

        // Both are still in the room, so neither has left, and whoever won is offered a rematch.
        Assert.Equal(verdicts, match.Verdicts);
        // Without a verdict no result was sent, so there are no keys to read.
        if (verdicts == "")
            return;
        // "sql" marks the side that went silent and "ost" the one whose opponent did; a cancelled
        // match gives both sides both.
        Assert.Equal((homeKeys, awayKeys), (KeysOf(Home), KeysOf(Away)));

        string KeysOf(int actor) => string.Join(' ', new[] { "atl", "sql", "opl", "ost", "ira" }
            .Where(key => match.Last(actor, EvPvpMatchFinish).Bool(key) == true));
    }

    [Fact]
    public void A_rematch_counts_the_turns_that_run_out_afresh()
    {
        match.KickOff();
        for (var turn = 0; turn < 3; turn++)
        {
            match.Play(Home, Report());
            TimeOut(Away);
        }

        Assert.Equal("Won Lost", match.Verdicts);
        match.Raise(Home, EvRematchRequest);
        match.Raise(Away, EvSendAcceptRematchRequest);
        match.Reform();
        // Away has the first turn of the rematch, hence the order of the turns below.
        Assert.Equal("1:9 2:7", match.Heard());

        TimeOut(Away);
        match.Play(Home, Report());
        TimeOut(Away);
        // Away has run out twice since the rematch began. Had the earlier three been kept, the
        // match would have ended; instead the last seven characters show the turn going to Home.
        Assert.Equal(("Won Lost", "1:7 2:9"), (match.Verdicts, match.Heard()[^7..]));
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
        // Home drops a tenth of a second before Away's seat runs out. That is enough to cancel the
        // match for both, without Home's own twenty seconds having passed.
        if (bothDrop)
            match.Tell(new Signal.Dropped(Home));
        Assert.Empty(match.Settlements);

        match.Wait(0.1);
        Assert.Equal(verdicts, match.Verdicts);
        if (!bothDrop && kickedOff)
            Assert.Equal(true, match.Last(Home, EvPvpMatchFinish).Bool("atl"));
    }

    [Fact]
    public void A_watcher_who_missed_the_turn_and_its_shot_is_given_both_and_play_waits_for_the_replay()
    {
        match.KickOff();
        match.Tell(new Signal.Dropped(Away));
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, Report());
        // Having seen no turns, Away gets the turn message (9) it missed before the snapshot (16).
        match.Tell(new Signal.Returned(Away, new RelayTable { [PlayerKeys.TurnsSeen] = 0 }));

        Assert.Equal("1:14 2:9 2:16", match.Heard());
        var snapshot = match.Last(Away, EvUpdateCurrentStateAfterRejoin);
        Assert.Equal((false, true), (snapshot.Bool("imt"), snapshot.Bool("pr")));
        Assert.NotNull(Shot.Read(snapshot, home: true));

        // Home's report is already in, so Away's request after the replay is what passes the turn.
        match.Raise(Away, EvNewStateRequest);
        Assert.Equal("1:9 2:7", match.Heard());
    }

    [Fact]
    public void A_game_started_again_is_given_its_own_field_the_score_and_the_turn_and_the_other_field_is_left_alone()
    {
        match.KickOff();
        match.Play(Home, Report(goal: true));
        match.Heard();
        match.Raise(Home, EvReformCheck, FieldOf(1));
        match.Raise(Away, EvReformCheck, FieldOf(2));
        match.Raise(Away, EvShoot, ShotOf(Away));
        // The byte in "fst" marks whose field it is: 3 is Away's latest, 4 is Home's. The return
        // below must bring back 3.
        match.Raise(Away, EvShootResult, With(Report(), FieldOf(3)));
        match.Raise(Home, EvNewStateRequest, FieldOf(4));
        Assert.Equal("1:9 2:7 1:1 1:7 2:9", match.Heard());

        match.Tell(new Signal.Dropped(Away));
        match.Tell(new Signal.Returned(Away, new RelayTable { [PlayerKeys.StartedAfresh] = true, [PlayerKeys.TurnsSeen] = 3 }));
        Assert.Equal("1:14 2:21", match.Heard());

        // A shot made meanwhile reaches that field with the snapshot, and only that field is set.
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, Report(goal: true));
        match.Wait(5);
        // Nothing goes to a client that is still loading; the field, the turn and the snapshot
        // follow in that order when its scene is loaded.
        Assert.Equal("", match.Heard());
        match.Raise(Away, EvSceneIsLoaded);
        Assert.Equal("2:37 2:9 2:16", match.Heard());
        var field = match.Last(Away, EvResumeField);
        // The score is still 0-1: the goal made meanwhile counts after Away has seen the replay.
        Assert.Equal(((int?)0, (int?)1, (byte?)3), (field.Int("mgl"), field.Int("ogl"), field.Bytes("fst")?.Single()));
        var snapshot = match.Last(Away, EvUpdateCurrentStateAfterRejoin);
        Assert.Equal((false, true), (snapshot.Bool("imt"), snapshot.Bool("pr")));
        Assert.NotNull(Shot.Read(snapshot, home: true));

        // The replay is over, so Home's second goal now counts and ends the match at 0-2.
        match.Raise(Away, EvNewStateRequest);
        Assert.Equal("Won Lost", match.Verdicts);
        var result = match.Last(Away, EvPvpMatchFinish);
        Assert.Equal(((int?)0, (int?)2), (result.Int("mgl"), result.Int("ogl")));
    }

    [Fact]
    public void A_shooter_started_again_with_its_shot_under_way_is_given_the_shot_to_report()
    {
        match.KickOff();
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Tell(new Signal.Dropped(Home));
        match.Tell(new Signal.Returned(Home, new RelayTable { [PlayerKeys.StartedAfresh] = true }));
        // Away is done watching before Home is back, so Home's report is the one thing the turn
        // still waits for.
        match.Raise(Away, EvNewStateRequest, FieldOf(2));
        match.Raise(Home, EvSceneIsLoaded);
        Assert.Equal("2:1 2:14 1:21 1:37 1:7 1:16", match.Heard());
        // Home had reported no field of its own yet, so the message has none to restore.
        Assert.False(match.Last(Home, EvResumeField).ContainsKey("fst"));
        Assert.NotNull(Shot.Read(match.Last(Home, EvUpdateCurrentStateAfterRejoin), home: true));

        match.Raise(Home, EvShootResult, Report());
        Assert.Equal("1:9 2:7", match.Heard());
    }

    [Fact]
    public void A_shooter_started_again_after_reporting_its_shot_keeps_its_field_and_is_not_asked_again()
    {
        match.KickOff();
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShootResult, With(Report(), FieldOf(5)));
        match.Tell(new Signal.Dropped(Home));
        match.Tell(new Signal.Returned(Home, new RelayTable { [PlayerKeys.StartedAfresh] = true }));
        match.Raise(Home, EvSceneIsLoaded);
        // Unlike a shooter whose shot is still unreported, Home gets no turn message (7), and the
        // snapshot carries no shot.
        Assert.Equal("2:1 2:14 1:21 1:37 1:16", match.Heard());
        var snapshot = match.Last(Home, EvUpdateCurrentStateAfterRejoin);
        Assert.Equal((false, false), (snapshot.Bool("imt"), snapshot.ContainsKey("shs")));
        Assert.Equal((byte?)5, match.Last(Home, EvResumeField).Bytes("fst")?.Single());

        // A second report, made from the field after the shot, does not count.
        match.Raise(Home, EvShootResult, Report(goal: true));
        match.Raise(Away, EvNewStateRequest);
        // An ordinary change of turn shows that the goal in the second report was ignored.
        Assert.Equal("1:9 2:7", match.Heard());
        Assert.Empty(match.Settlements);
    }

    static RelayTable FieldOf(byte mark) => new() { ["fst"] = new[] { mark } };

    /// <summary>
    /// Merges the field into the given report itself and returns that same table, so it can be used
    /// inline.
    /// </summary>
    static RelayTable With(RelayTable report, RelayTable field)
    {
        report.Merge(field);
        return report;
    }

    /// <summary>
    /// A claim of 6.5 is kept, 900 is cut to 17, and the 0, which arrives as an int rather than a
    /// float, gives 12. The fifteen seconds away stay within the twenty for which a seat is held.
    /// </summary>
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
        // Home scored, so a reform was due while Away was gone; event 36 makes up for it.
        match.Tell(new Signal.Returned(Away, []));
        Assert.Equal("2:36", match.Heard());

        match.Tell(new Signal.Dropped(Away));
        match.Raise(Home, EvLeaveRoom);
        match.Tell(new Signal.Returned(Away, []));
        Assert.Equal("1:14 1:11 2:30", match.Heard());
        // Away learns of the win on its return through a separate event, whose "wip" holds the
        // winner's actor number.
        Assert.Equal(Away, match.Last(Away, EvGameFinishedForRejoinPlayer).Int("wip"));
    }
}
