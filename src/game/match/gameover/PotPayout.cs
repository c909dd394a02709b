using Flickdisc.Online.Matchmaking;

namespace Flickdisc.Match.GameOver;

/// <summary>Where the pot goes as it is counted out.</summary>
/// <param name="Result">How the match ended.</param>
/// <param name="Fee">Each side's stake.</param>
/// <param name="Change">The net change of the local player's balance.</param>
/// <param name="Bonus">What a loser gets back.</param>
public readonly record struct PotPayout(GameState Result, long Fee, long Change, long Bonus)
{
    public long Target => Result switch
    {
        GameState.Player1Win => Fee + Change,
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
