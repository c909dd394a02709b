using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Referee;

// The game clock of a timed match. It runs during turns, and stands during re-forms and while someone is away.
public sealed partial class MatchReferee
{
    /// <summary>The playing time that was left when the clock last started or stopped.</summary>
    TimeSpan clockLeft = rules.Duration ?? TimeSpan.Zero;

    TimeSpan? clockStartedAt;
    bool isGoldenGoal;

    TimeSpan? FullTimeAt => clockStartedAt + clockLeft;

    TimeSpan PlayingTimeLeft => FullTimeAt - now ?? clockLeft;

    bool IsFullTime => rules.Duration is not null && !isGoldenGoal && PlayingTimeLeft <= TimeSpan.Zero;

    void RunOrStopClock()
    {
        var shouldRun = phase == Phase.Turn && !AnyoneAway && PlayingTimeLeft > TimeSpan.Zero;
        if (shouldRun == clockStartedAt.HasValue)
            return;

        clockLeft = PlayingTimeLeft;
        clockStartedAt = shouldRun ? now : null;
        if (shouldRun)
            SendToAll(EvStartGameTimer, (float)clockLeft.TotalSeconds);
        else
            SendToAll(EvStopGameTimer);
    }

    void OnClockRanOut()
    {
        RunOrStopClock();

        // A shot under way still counts. Against the computer shots are not announced, so the turn is always played out.
        if (turn.Shot is null && !AgainstComputer)
            DecideAtFullTime();
    }

    void DecideAtFullTime()
    {
        if (seats.Find(seat => seat.Goals > seat.Opponent.Goals) is { } leader)
        {
            Finish(leader);
        }
        else if (rules.AllowsDraw)
        {
            Finish(winner: null);
        }
        else
        {
            isGoldenGoal = true;
            SendToAll(EvHaldrin);
        }
    }
}
