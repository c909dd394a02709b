/*
 * Assembles the scene in which the home side's formation is dragged about by hand. A
 * FormationManager over two teams that play no match supplies the bodies, one round picture is
 * made for each home player, and a FormationBench joins the two to the buttons. The order matters:
 * the pictures go into the bench, and the bench must exist before the drag handlers and the
 * controls, because the layout calls fill its NameField, PriceField and Status through out
 * arguments.
 */
using Flickdisc.Match;
using Flickdisc.Match.Formations;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Formations;

/// <summary>Builds the bench on which formations are arranged, shown, saved and added.</summary>
public static class FormationBenchLayout
{
    const float DiscSize = 2 * Player.DiscRadius * PitchSpace.Unit;
    const float ButtonWidth = 180;

    public static Node Build()
    {
        // The discs' bodies alone: nothing steps them, and no match is played.
        var field = new PlayersController();
        var manager = new FormationManager
        {
            Team1 = new Team(field, Side.HomeTeam),
            Team2 = new Team(field, Side.AwayTeam),
        };
        // The pictures keep the order of Team1.players, so an index means the same player here as
        // in the bench's Drag and Update.
        var discs = manager.Team1.players.Select(body => Kit.Picture("Match/disc-home", DiscSize)
            .Named($"Disc{body.Number}").With(new Hitbox { Round = true })).ToArray();
        var bench = new FormationBench(manager, discs);
        // The loop variables are new on each pass, so a handler keeps the index of its own disc.
        foreach (var (node, index) in discs.Select((node, index) => (node, index)))
            node.Require<Hitbox>().Dragged += gesture => bench.Drag(index, gesture);

        return Workbench.PitchScene("Formations", "DevFormations", Kit.Point("Discs", discs),
            Workbench.Field("Name", out bench.NameField, 220),
            Workbench.Field("Price", out bench.PriceField, 130),
            Workbench.Button("Load", bench.Load).Wide(ButtonWidth),
            Workbench.Button("Show", bench.Show).Wide(ButtonWidth),
            Workbench.Button("Save this", bench.SaveThis, Look.Green).Wide(ButtonWidth),
            Workbench.Button("Add", bench.Add, Look.Green).Wide(ButtonWidth),
            Workbench.Button("Save all", bench.SaveAll, Look.Gold).Wide(ButtonWidth),
            Workbench.Text("Drag the discs", Theme.TypeSmall).Get(out bench.Status).OneLine().Wide(260))
            .With(manager, bench);
    }
}
