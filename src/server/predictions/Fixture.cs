namespace Flickdisc.Server.Predictions;

/// <summary>One match to predict, between two catalogue teams.</summary>
public sealed record Fixture(int Id, int HomeId, int AwayId, long KickOff)
{
    const int ClosesSecondsBefore = 5 * 60;

    /// <summary>The first moment at which a prediction is too late.</summary>
    public long Deadline => KickOff - ClosesSecondsBefore;

    public string HomeName => CatalogueTeam.Get(HomeId).TeamName;

    public string AwayName => CatalogueTeam.Get(AwayId).TeamName;

    public string Title => $"{HomeName} - {AwayName}";

    public Scoreline? Result(Transaction tx) =>
        tx.Rows<(int, int)>("SELECT home, away FROM results WHERE fixture_id = @Id", new { Id }) is [var (home, away)]
            ? new Scoreline(home, away)
            : null;
}
