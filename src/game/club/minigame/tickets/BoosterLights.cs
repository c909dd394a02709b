/*
 * Draws the booster level as a row of bolts. Build creates the row and keeps its nodes by level,
 * and Show then only changes their look, so it can be called as often as the level is read.
 */
using Flickdisc.Session.Minigame;

namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>One bolt for each booster video: those already watched shine, and the next one is ringed.</summary>
public sealed class BoosterLights
{
    const float Unearned = 0.3f;

    readonly Node[] bolts = new Node[FreeTicket.HighestBooster];
    readonly Node[] neons = new Node[FreeTicket.HighestBooster];

    public static Node Build(float side, out BoosterLights lights)
    {
        lights = new BoosterLights();
        // The ring scales with the bolt but keeps a width of at least 2: a side of 100 gives 6.25.
        var ring = Look.Bar(new(Color.Clear)) with { Border = Theme.Gold, BorderWidth = Math.Max(side / 16, 2) };
        var row = Kit.Row("Boosters").Spaced(side / 6);
        for (var level = 0; level < FreeTicket.HighestBooster; level++)
        {
            row.Add(Kit.Box($"Level{level}", Look.Bar(new(Theme.Ink)),
                Kit.Icon("bolt", side * 0.68f).As(out lights.bolts[level]),
                Kit.Box("Neon", ring).Fill().As(out lights.neons[level])).Sized(side));
        }

        return row;
    }

    /// <summary>
    /// With a booster of 1, bolt 0 shines and bolt 1 is dim and ringed. At HighestBooster all shine
    /// and no ring is left.
    /// </summary>
    public void Show(int booster)
    {
        for (var level = 0; level < FreeTicket.HighestBooster; level++)
        {
            bolts[level].Alpha = level < booster ? 1 : Unearned;
            neons[level].SetActive(level == booster);
        }
    }
}
