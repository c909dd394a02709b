
namespace Flickdisc.Club.Coaches;

/// <summary>The coaches page, with a card for each coach of the catalogue.</summary>
public sealed class CoachSelectionController : Component
{
    public ScrollView grid = null!;

    List<CoachRow> coaches = [];

    public void ReDraw() => coaches.ForEach(row => row.SelectedCoach());

    protected override void OnStart()
    {
        coaches = PublicManager.Instance.CoachesData.ConvertAll(coach => new CoachRow(this, coach));
        foreach (var (index, row) in coaches.Index())
            grid.Content.Add(CoachesLayout.Card(row).Named($"{index}_{row.coachData.Name}"));
        ReDraw();
    }
}
