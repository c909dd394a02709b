using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Referee;

/// <summary>What the referee knows of one side.</summary>
sealed class Seat(int actor, Contestant contestant)
{
    public int Actor => actor;

    public Contestant Contestant => contestant;

    public PlayerCard Card { get; set; } = contestant.Card;

    public Seat Opponent { get; set; } = null!;

    public bool IsComputer => Card.IsBot;

    public int FormationId { get; set; } = contestant.Card.SelectedFormationId;

    public int Goals { get; set; }

    /// <summary>Play cannot go on until this client has answered what it was last asked.</summary>
    public bool OwesAnswer { get; set; }

    public TimeSpan? AwaySince { get; set; }

    public bool IsGone { get; set; }

    public bool IsPresent => AwaySince is null && !IsGone;

    /// <summary>The match ended because this side left or fell silent.</summary>
    public bool HasQuit { get; set; }

    /// <summary>This side did not leave but stayed away, or silent, for longer than the match waits.</summary>
    public bool WasAway { get; set; }

    /// <summary>The match ended because this side let its turns run out, though it is still in the room.</summary>
    public bool StoppedPlaying { get; set; }

    /// <summary>The match ended because of this side, which forfeits what playing it earns.</summary>
    public bool HasGone => HasQuit || StoppedPlaying;

    /// <summary>The client has its field open; before that it would drop a result.</summary>
    public bool HasLoaded { get; set; }

    /// <summary>The client came back with nothing of the match in memory and is opening its field again.</summary>
    public bool IsReloading { get; set; }

    public int TurnsTold { get; set; }

    /// <summary>This side's turns in a row that ran out without a shot.</summary>
    public int TurnsRunOut { get; set; }

    /// <summary>Where this side's own client saw the discs at the last rest between turns, as it sent them.</summary>
    public byte[]? Field { get; set; }

    public TimeSpan DroppedAt { get; set; }

    public bool WantsRematch { get; set; }

    public RelayTable? Result { get; set; }

    /// <summary>A rematch starts from nothing that the last match left behind.</summary>
    public void ForgetMatch() =>
        (Goals, TurnsRunOut, Field, HasQuit, WasAway, StoppedPlaying, WantsRematch, Result) = (0, 0, null, false, false, false, false, null);
}
