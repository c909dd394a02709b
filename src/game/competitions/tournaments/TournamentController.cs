namespace Flickdisc.Competitions.Tournaments;

/// <summary>Reveals the bracket between the rounds of a tournament, and starts the next match while one is left.</summary>
public sealed class TournamentController : Component
{
    const float PauseSeconds = 3;

    public Node ChildsActivator = null!;
    public Node Loader = null!;
    public Label TornamentStat = null!;

    /// <summary>The rows of each round, from the quarter-finals to the final.</summary>
    public TournamentRow[][] Rounds = [];

    protected override void OnEnable() => StartRoutine(Reveal(PublicManager.Instance.CurrentTournament));

    void SetData(TournamentData tournament)
    {
        TournamentRowData[][] pairings = [tournament.quarter, tournament.semi, [tournament.Final]];
        foreach (var (rows, round) in Rounds.Zip(pairings).Take((int)tournament.state + 1))
        {
            foreach (var (row, pairing) in rows.Zip(round))
                row.SetData(pairing);
        }
        TornamentStat.Key = $"Tournament_{tournament.state}";
    }

    IEnumerable<Wait> Reveal(TournamentData? tournament)
    {
        ChildsActivator.SetActive(false);
        Loader.SetActive(true);
        if (tournament is not null)
            SetData(tournament);
        yield return Wait.Seconds(PauseSeconds);
        Loader.SetActive(false);
        ChildsActivator.SetActive(true);
        if (tournament is not { state: <= Tournamentstate.Final })
            yield break;
        yield return Wait.Seconds(PauseSeconds);
        PublicManager.Instance.StartMatch();
    }
}
