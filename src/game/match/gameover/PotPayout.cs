using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Match.GameOver;

/// <summary>Where the pot goes as it is counted out.</summary>
/// <param name="Result">How the match ended.</param>
/// <param name="Fee">Each side's stake.</param>
/// <param name="Change">The net change of the local player's balance.</param>
/// <param name="Bonus">What a loser gets back.</param>
/// <param name="WinnerChange">The net change of the winner's balance after a loss, when the server told it.</param>
public readonly record struct PotPayout(GameState Result, long Fee, long Change, long Bonus, long? WinnerChange = null)
{
    // Both screens show the winner the prize that the server paid, bonuses and all.
    public long Target => Result switch
    {
        GameState.Player1Win => Fee + Change,
        GameState.Player2Win when WinnerChange is { } winnerChange => Fee + winnerChange,
        GameState.Player2Win or GameState.GameDraw => 2 * Fee,
        GameState.Canceled => Fee,
        _ => 0,
    };

    long DrawShare => Fee * 7 / 10;

    public (long Home, long Away, long? Pot) At(long counted) => Result switch
    {
        GameState.Player1Win => (counted, 0, Target - counted),
        GameState.Player2Win => (Bonus, counted, Target - counted),
        GameState.GameDraw =>
            (Math.Min(counted, Fee + Change), Math.Min(counted, DrawShare), Target - Math.Min(counted, 2 * DrawShare)),
        _ => (counted, 0, null),
    };

    public int FullnessAt(long counted) =>
        Target > 0 ? Strongbox.Full - (int)((Strongbox.Full - Strongbox.Empty) * counted / Target) : Strongbox.Empty;
}
