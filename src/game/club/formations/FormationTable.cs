/*
 * Owns the cards under its node: SetData replaces them, and ReDraw refreshes the rows that it
 * made.
 */
using Flickdisc.Session.Teams;

namespace Flickdisc.Club.Formations;

/// <summary>A table with a card for each of some formations.</summary>
public sealed class FormationTable : Component
{
    List<UIFormationRow> FormationInstances = [];

    public void SetData(IEnumerable<FormationData> formations, FormationsPanelContorller controller)
    {
        // The panel calls this at each enabling, so without the clearing the cards would pile up.
        Node.DestroyChildren();
        FormationInstances = [.. formations.Select(formation => new UIFormationRow(controller, formation))];
        Node.Add([.. FormationInstances.Select(FormationsLayout.Card)]);
    }

    public void ReDraw() => FormationInstances.ForEach(row => row.Redraw());
}
