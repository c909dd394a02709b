/*
 * Tests the referee's rules over whole matches: introductions, turns, goals, the clock, full time,
 * rematches and the telling of results. Each test drives a ScriptedMatch with players' events and
 * waits, then compares what Heard returns, as "actor:code" in the order sent, or the Verdicts of
 * the settled matches. Heard returns only what is new since its last call, and KickOff, Play and
 * Reform call it too, so the place of each call decides what a later assertion sees.
 */
using CsCheck;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Referee.ScriptedMatch;

namespace Flickdisc.Server.Tests.Referee;

public sealed class RefereeTurnTests
{
    static readonly MatchRules OneMinute = new() { Duration = TimeSpan.FromSeconds(60) };

    [Fact]
    public void Two_players_are_introduced_checked_and_given_a_kickoff()
    {
        var match = new ScriptedMatch();
        Assert.Equal("1:21 2:21", match.Heard());
        // Home's message says false and Away's true, though it is Home that gets the first turn
        // below (1:7).
        Assert.Equal([false, true],
            new[] { Home, Away }.Select(actor => (bool)JObject.Parse(match.Last<string>(actor, 21))["IsStarter"]!));

        // One loaded scene brings no answer; the kickoff needs the events of both players.
        match.Raise(Away, EvSceneIsLoaded);
        Assert.Equal("", match.Heard());
        match.Raise(Home, EvSceneIsLoaded);
        match.AllRaise(EvCheckStarter);
        Assert.Equal("1:28 2:28 1:7 2:9", match.Heard());
        Assert.True(match.Last(Home, 7).Bool("fs"));
        Assert.False(match.Last(Away, 9).ContainsKey("imt"));
    }

    /// <summary>
    /// After Home's shot the turn goes to Away, with a kickoff if there was a goal or the report
    /// carries fs. An own goal gives Home the kickoff, because the side that conceded takes it.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, false, Away)]
    [InlineData(true, false, null, true, Away)]
    [InlineData(true, true, null, true, Home)]
    [InlineData(false, false, "fs", true, Away)]
    public void The_turn_passes_except_after_an_own_goal(bool goal, bool own, string? flag, bool isKickoff, int next)
    {
        var match = new ScriptedMatch().KickOff();
        match.Tell(new Signal.FormationChosen(Away, 4));
        match.Play(Home, Report(goal, own, flag));
        if (isKickoff)
        {
            // The keys are the user IDs that ScriptedMatch makes, "20" for actor 2, so Away's
            // formation 4 stands there while Home's is still 0.
            Assert.Equal(new RelayTable { ["10"] = 0, ["20"] = 4 }, match.Last(Home, EvReformCheck));
            match.Reform();
        }

        Assert.Equal(next == Home ? "1:7 2:9" : "1:9 2:7", match.Heard());
        Assert.Equal(isKickoff, match.Last(next, 7).Bool("fs"));
    }

    [Fact]
    public void Only_the_shooters_first_sound_shot_is_passed_on_and_only_then_is_a_goal_believed()
    {
        // One goal ends this match, so a report believed too early would be heard at once as a
        // finish.
        var match = new ScriptedMatch(new MatchRules { GoalsToWin = 1 }).KickOff();
        match.Raise(Away, EvShoot, ShotOf(Away));
        match.Raise(Home, EvShoot, ShotOf(Away));
        match.Raise(Home, EvShootResult, Report(goal: true));
        match.Raise(Home, EvPvpMatchFinish, new RelayTable { ["wip"] = Home });
        Assert.Equal("", match.Heard());

        // Two equal shots yield a single 2:1, and neither Away's own-goal report nor its state
        // request adds to it.
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Raise(Away, EvShootResult, Report(goal: true, own: true));
        match.Raise(Away, EvNewStateRequest);
        Assert.Equal("2:1", match.Heard());
        Assert.True(match.Last(Away, EvShoot).Bool("cfs"));

        match.Raise(Home, EvShootResult, Report(goal: true));
        Assert.Equal("Won Lost", match.Verdicts);
    }

    [Fact]
    public void A_time_out_passes_the_turn_without_the_watcher_and_scores_nothing()
    {
        var match = new ScriptedMatch().KickOff();
        // The report claims a goal, but ito outweighs it: the turn changes with no reform in
        // between, and without an EvNewStateRequest from Away.
        match.Raise(Home, EvShootResult, Report(goal: true, flag: "ito"));

        Assert.Equal("1:9 2:7", match.Heard());
    }

    [Fact]
    public void The_computer_steps_in_after_eight_seconds_and_its_shots_are_reported_by_the_player()
    {
        var match = new ScriptedMatch(new MatchRules { GoalsToWin = 1 }, againstComputer: true);
        match.Wait(7.9);
        Assert.Equal("", match.Heard());
        // KickOff waits another 8 seconds, which takes the clock past the moment when the computer
        // joins.
        match.KickOff();

        match.Raise(Home, EvNewStateDelivered);
        match.Raise(Home, EvShootResult, Report());
        match.Raise(Home, EvShootResult, Report());
        Assert.Equal("1:4", match.Heard());

        match.Wait(3);
        match.Raise(Home, EvShootResult, Report(goal: true));
        // The goal that Home reports here is the computer's, so Home loses. There is one verdict,
        // as the computer gets none.
        Assert.Equal("Lost", match.Verdicts);
    }

    [Fact]
    public void The_game_clock_stands_during_a_reform_and_a_shot_under_way_at_full_time_counts()
    {
        var match = new ScriptedMatch(OneMinute).KickOff();
        match.Wait(20);
        match.Play(Home, Report(flag: "fs"));
        Assert.Equal("1:36 2:36 1:23 2:23", match.Heard());
        match.Wait(5);
        match.Reform();
        // 60 seconds less the 20 played leaves 40; the 5 seconds waited before Reform are not
        // taken off.
        Assert.Equal(40, match.Last<float>(Home, EvStartGameTimer));

        match.Wait(20);
        match.Play(Away, Report());
        match.Wait(19);
        // By now 60 - 20 - 20 - 19 leaves 1 second, so full time falls inside the 3-second wait
        // that follows this shot. The goal reported after it still decides the match.
        match.Raise(Home, EvShoot, ShotOf(Home));
        match.Wait(3);
        match.Play(Home, Report(goal: true));
        Assert.Equal("Won Lost", match.Verdicts);
    }

    [Theory]
    [InlineData(true, "1:23 2:23 1:11 2:11", "Drew Drew")]
    [InlineData(false, "1:23 2:23 1:25 2:25", "Lost Won")]
    public void A_tie_is_a_draw_or_goes_to_golden_goal(bool allowsDraw, string atFullTime, string verdicts)
    {
        var match = new ScriptedMatch(new MatchRules { Duration = TimeSpan.FromSeconds(10), AllowsDraw = allowsDraw }).KickOff();
        match.Wait(10);
        Assert.Equal(atFullTime, match.Heard());

        // Where a draw is allowed the match is already settled and this goal changes nothing.
        // Otherwise it is the golden goal and, being Home's own, makes Away the winner.
        match.Play(Home, Report(goal: true, own: true));
        Assert.Equal(verdicts, match.Verdicts);
        Assert.Equal(5, match.Last(Away, EvPvpMatchFinish).Int(allowsDraw ? "2_dgc" : "wgc"));
    }

    [Theory]
    [InlineData(true, EvSendAcceptRematchRequest, "2:19 1:21 2:21 1:36 2:36")]
    [InlineData(true, EvRematchRequest, "2:19 1:21 2:21 1:36 2:36")]
    [InlineData(false, EvSendAcceptRematchRequest, "2:19 1:26 2:26")]
    [InlineData(true, EvSendRejectRematchRequest, "2:19 1:26 2:26")]
    public void A_rematch_needs_both_players_and_their_funds(bool affordable, byte answer, string heard)
    {
        var match = new ScriptedMatch(new MatchRules { GoalsToWin = 1 }) { CanAffordRematch = affordable }.KickOff();
        match.Play(Home, Report(goal: true));
        match.Heard();

        // An acceptance before anyone has asked counts for nothing: the first event heard is 2:19,
        // from Home's request, and a later rejection still stops the rematch.
        match.Raise(Away, EvSendAcceptRematchRequest);
        match.Raise(Home, EvRematchRequest);
        match.Raise(Away, answer);
        Assert.Equal(heard, match.Heard());
        // ScriptedMatch raises each card's level by one when it answers CheckRematch, so 1 shows
        // that the rematch uses the cards from that answer.
        if (heard.Contains("1:21"))
            Assert.Equal(1, JsonConvert.DeserializeObject<PlayerCard>(match.Last<string>(Home, EvBeforeStartGame))!.Level);

        match.Reform();
        // Away has the first turn of a rematch, so its goal adds "Lost Won". Without a rematch the
        // same moves settle nothing.
        match.Play(Away, Report(goal: true));
        Assert.Equal(heard.EndsWith("36") ? "Won Lost Lost Won" : "Won Lost", match.Verdicts);
    }

    [Theory]
    [InlineData("rejected")]
    [InlineData("dropped")]
    [InlineData("timed out")]
    public void A_rematch_withdrawn_while_the_funds_are_checked_is_not_played(string withdrawal)
    {
        var match = new ScriptedMatch(new MatchRules { GoalsToWin = 1 }) { DatabaseIsSlow = true }.KickOff();
        match.Play(Home, Report(goal: true));
        // Delivers the held settlement first, so that the queue later holds only the answer about
        // the rematch.
        match.AnswerAll();
        match.Raise(Away, EvRematchRequest);
        match.Raise(Home, EvSendAcceptRematchRequest);
        match.Heard();

        switch (withdrawal)
        {
            case "rejected": match.Raise(Away, EvSendRejectRematchRequest); break;
            case "dropped": match.Tell(new Signal.Dropped(Away)); break;
            default: match.Wait(30); break;
        }

        // The go-ahead reaches the referee only now, after the withdrawal, and must not start a
        // match.
        match.AnswerAll();
        Assert.DoesNotContain($":{EvBeforeStartGame}", match.Heard());
    }

    [Fact]
    public void The_loser_is_told_what_the_winner_was_paid_and_the_winner_nothing_of_the_loser()
    {
        var match = new ScriptedMatch { CoinsOf = actor => actor == Home ? 260 : -200, LevelOf = actor => actor == Home ? 4 : 0 }
            .KickOff();
        match.Raise(Away, EvLeaveRoom);

        // Each is told the level that the other reached, when it rose.
        var (won, lost) = (match.Last(Home, EvPvpMatchFinish), match.Last(Away, EvPvpMatchFinish));
        Assert.Equal((260, -200, 260), (won.Int("wgc"), lost.Int("lgc"), lost.Int("wgc")));
        // LevelOf gives 0 for Away, so Home's result has no olv, while Away's has Home's new
        // level, 4.
        Assert.Equal((null, 4), (won.Int("olv"), lost.Int("olv")));
        Assert.False(won.ContainsKey("lgc"));
    }

    [Fact]
    public void A_result_that_could_not_be_stored_is_told_as_canceled()
    {
        var match = new ScriptedMatch { DatabaseWorks = false }.KickOff();
        match.Raise(Home, EvLeaveRoom);

        // Home's leaving would make Away the winner, but the null answer to Settle turns that into
        // gco and 0 coins.
        var result = match.Last(Away, EvPvpMatchFinish);
        Assert.Equal((true, 0), (result.ContainsKey("gco"), result.Int("wgc")));
    }

    [Fact]
    public void Whatever_the_clients_send_a_match_is_settled_exactly_once()
    {
        var content = Gen.OneOf<object?>(null!, 3, "x", ShotOf(Home), ShotOf(Away), Report(), Report(true), Report(flag: "ito"));
        var code = Gen.OneOf(Gen.Byte[0, 30], Gen.OneOf(EvShoot, EvShootResult, EvNewStateRequest, EvReformCheck));
        Gen.Select(Gen.Int[Home, Away], code, content, Gen.Int[0, 12]).Array[0, 200].Sample(steps =>
        {
            // Rematches are off because a second match would bring a second settlement and break
            // the count.
            var match = new ScriptedMatch(OneMinute with { AllowsRematch = false }).KickOff();
            foreach (var (actor, code, content, pause) in steps)
            {
                match.Raise(actor, code, content);
                match.Wait(pause / 10.0);
                // A pause of 0, one of 13 values, also drops the actor and brings them back in the
                // same instant.
                if (pause > 0)
                    continue;
                match.Tell(new Signal.Dropped(actor));
                match.Tell(new Signal.Returned(actor, []));
            }

            // Ten times the game's length lets the remaining deadlines end whatever the steps left
            // open.
            match.Wait(600);
            Assert.Single(match.Settlements);
        }, iter: 500);
    }
}
