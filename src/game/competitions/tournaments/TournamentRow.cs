/*
 * Writes a pairing's status and both players' levels and statuses into labels made by
 * TournamentLayout, when TournamentController passes on the data of a round.
 */
namespace Flickdisc.Competitions.Tournaments;

/// <summary>One pairing of the bracket.</summary>
public sealed class TournamentRow(
    Label MatchStatus, Label Player1Level, Label Player1Status, Label Player2Level, Label Player2Status) : Component
{
    public void SetData(TournamentRowData pairing)
    {
        MatchStatus.Text = pairing.MatchStatus;
        (Player1Level.Text, Player1Status.Text) = (pairing.Player1Level, pairing.Player1Status);
        (Player2Level.Text, Player2Status.Text) = (pairing.Player2Level, pairing.Player2Status);
    }
}
