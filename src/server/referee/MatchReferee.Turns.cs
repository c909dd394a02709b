using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Server.Referee;

// Naming the shooter, passing on what the other side may see, and judging what the shot came to.
public sealed partial class MatchReferee
{
    /// <summary>The computer takes longer than this to aim and shoot, so a faster report repeats the one before.</summary>
    static readonly TimeSpan ShortestComputerTurn = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// What the opening of a turn tells each side, by whether it is a kickoff: the same few tables for every match, never
    /// written to, since an order's content is only ever encoded.
    /// </summary>
    static readonly RelayTable[] YourTurn =
        [new() { [IsMyTurnPropKey] = true, [FoulStatePropKey] = false }, new() { [IsMyTurnPropKey] = true, [FoulStatePropKey] = true }];

    static readonly RelayTable[] ComputersTurn = [new() { [FoulStatePropKey] = false }, new() { [FoulStatePropKey] = true }];
    static readonly RelayTable TheirTurn = [];

    Turn turn = null!;
    int lastShotId;

    /// <summary>A side that lets this many of its turns in a row run out is taken to have gone.</summary>
    const int MostTurnsRunOut = 3;

    /// <summary>A turn of this match has been named, so leaving it now loses it.</summary>
    bool hasKickedOff;

    void OpenTurn(Seat shooter, bool isKickoff)
    {
        (phase, hasKickedOff) = (Phase.Turn, true);
        turn = new Turn(shooter, isKickoff, now);
        turn.Reporter.OwesAnswer = true;
        RenewPatience();
        // Not through the people's filter, which would be made anew for every turn.
        foreach (var seat in seats)
        {
            if (!seat.IsComputer)
                TellTurn(seat);
        }
    }

    void TellTurn(Seat seat)
    {
        seat.TurnsTold++;
        var kickoff = turn.IsKickoff ? 1 : 0;
        if (seat == turn.Shooter)
            Send(seat, EvNewStateForShooter, YourTurn[kickoff]);
        else if (turn.Shooter.IsComputer)
            Send(seat, EvBotShootRequest, ComputersTurn[kickoff]);
        else
            Send(seat, EvNewStateForOpponent, TheirTurn);
    }

    void PassAim(Seat seat, object? content)
    {
        // The watcher is shown where each disc is aimed now; an aim that has not reached them yet is out of date.
        // An aim that came as itself is passed on as it came, rather than boxed once more.
        if (seat == turn.Shooter && seat.Opponent.HasLoaded && Aim.Read(content, seat.Card.IsStarter) is { } aim)
            Send(seat.Opponent, EvMove, content is Aim ? content : aim, seat, slot: aim.Index);
    }

    void PassChat(Seat seat, object? content)
    {
        string[] keys = [ChatIdPropKey, ChatPackIdPropKey, ChatTypePropKey];
        if (content is RelayTable chat && keys.All(key => chat.Int(key) is not null))
            Send(seat.Opponent, EvEmoji, new RelayTable(keys.ToDictionary(key => key, key => chat[key])), seat);
    }

    void PassShot(Seat seat, object? content)
    {
        if (seat != turn.Shooter || !seat.OwesAnswer || turn.Shot is not null || AgainstComputer)
            return;
        if (content is not RelayTable table || Shot.Read(table, seat.Card.IsStarter) is not { } shot)
            return;

        turn.Shot = shot.ToContent();
        turn.Shot[CashShootFoulStatePropKey] = turn.IsKickoff;
        turn.Shot[ShootIdPropKey] = ++lastShotId;
        seat.Opponent.OwesAnswer = true;
        RenewPatience();

        // A field that is still opening gets the shot with its snapshot.
        if (seat.Opponent.HasLoaded)
            Send(seat.Opponent, EvShoot, turn.Shot, seat);
    }

    void OnShotReported(Seat seat, object? content)
    {
        if (seat != turn.Reporter || !seat.OwesAnswer || content is not RelayTable report)
            return;
        if (report.Bool(IsGoalPropKey) is not { } isGoal || report.Bool(IsOwnGoalPropKey) is not { } isOwnGoal)
            return;
        if (AgainstComputer && (turn.Shooter.IsComputer ? now - turn.OpenedAt < ShortestComputerTurn : !turn.IsDelivered))
            return;

        var timedOut = report.ContainsKey(IsTimeOutPropKey);
        var wasShot = AgainstComputer ? !timedOut : turn.Shot is not null;
        if (!wasShot && !timedOut && !hasAskedAgain)
            return;

        seat.OwesAnswer = false;
        KeepField(seat, report);
        if (turn.Shot is not null)
            turn.SawShotOut.Add(seat);
        turn.RanOut = !wasShot;
        turn.Result = !wasShot ? ShotResult.Nothing
            : report.ContainsKey(FoulStatePropKey) ? ShotResult.Foul
            : !isGoal ? ShotResult.Nothing
            : isOwnGoal ? ShotResult.OwnGoal
            : ShotResult.Goal;
    }

    /// <summary>
    /// Nothing else would end a match that nobody plays on. A side that stopped while the other played loses as one that was
    /// away; when both stopped, nobody wins. Either side is still in the room, so neither has left.
    /// </summary>
    void StopIdleMatch(Seat idle)
    {
        var bothStopped = idle.Opponent.TurnsRunOut >= MostTurnsRunOut - 1;
        foreach (var seat in bothStopped ? seats : [idle])
            (seat.WasAway, seat.StoppedPlaying) = (true, true);
        if (bothStopped)
            Cancel();
        else
            Finish(winner: idle.Opponent);
    }

    /// <summary>A client says that it is ready for what comes next, and how its field lies.</summary>
    static void OnAnswered(Seat seat, object? content)
    {
        if (seat.OwesAnswer)
            KeepField(seat, content);
        seat.OwesAnswer = false;
    }

    void OnWatcherAtRest(Seat seat, object? content)
    {
        if (seat.OwesAnswer && turn.Shot is not null)
            turn.SawShotOut.Add(seat);
        OnAnswered(seat, content);
    }

    void CloseTurn()
    {
        var (shooter, result) = (turn.Shooter, turn.Result);
        shooter.TurnsRunOut = turn.RanOut ? shooter.TurnsRunOut + 1 : 0;
        if (shooter.TurnsRunOut >= MostTurnsRunOut)
        {
            StopIdleMatch(shooter);
            return;
        }

        var scorer = result switch { ShotResult.Goal => shooter, ShotResult.OwnGoal => shooter.Opponent, _ => null };
        if (scorer is not null)
            scorer.Goals++;

        if (scorer is not null && (isGoldenGoal || (rules.Duration is null && scorer.Goals >= rules.GoalsToWin)))
            Finish(winner: scorer);
        else if (IsFullTime)
            DecideAtFullTime();

        if (phase != Phase.Turn)
            return;

        if (result == ShotResult.Nothing)
        {
            OpenTurn(shooter.Opponent, isKickoff: false);
            return;
        }

        kickoffTaker = result == ShotResult.OwnGoal ? shooter : shooter.Opponent;
        Ask(Phase.Reforming);
    }
}
