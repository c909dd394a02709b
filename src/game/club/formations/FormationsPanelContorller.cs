using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;

namespace Flickdisc.Club.Formations;

/// <summary>The formation menu: every formation beside a preview in the club, only the owned ones during a match.</summary>
public sealed class FormationsPanelContorller(bool IsInGame) : Component
{
    const float GlideSeconds = 0.5f;

    public FormationTable Grid = null!;

    // The preview, which only the club's page has.
    public Node[] PlayersOnBattle = [];
    public Label? BattleName;

    public void DrawFormations()
    {
        Grid.SetData(FormationsList.formationsList.Where(formation => !IsInGame || formation.IsOpen), this);
        ReDraw();
    }

    public void ReDraw()
    {
        DrawBattle();
        Grid.ReDraw();
    }

    protected override void OnEnable() => DrawFormations();

    /// <summary>Moves the discs of the preview, which looks up the pitch from behind the player's goal.</summary>
    void DrawBattle()
    {
        BattleName?.Text = MyClub.Formation.name;
        foreach (var (disc, spot) in PlayersOnBattle.Zip(MyClub.Formation.form.position))
        {
            var nearness = (spot.z * 200 + 20) / -900 + 0.7f;
            disc.MoveTo(new Vector2(nearness * spot.x, -spot.z) * FormationsLayout.PreviewUnit, GlideSeconds);
            disc.ScaleTo(nearness - 0.2f, GlideSeconds);
        }
    }
}
