/*
 * Draws the rings with the radii and the centre that Target grades by, so that picture and prize
 * agree, and hands the match the highlighters and the node to reveal.
 */
using Flickdisc.Match.Field;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Minigame;

/// <summary>Paints the target on the pitch, hidden until the minigame begins.</summary>
static class TargetLayout
{
    const float RestingOpacity = 0.76f;

    public static Node Build(PlayersController match)
    {
        var centre = PitchSpace.ToNode(Target.targetCenter);
        var rings = Kit.Point("Target",
            Ring("gold", Target.firstRange, out var gold),
            Ring("silver", Target.secondRange, out var silver),
            Ring("bronze", Target.thirdRange, out var bronze));
        match.layers = [gold, silver, bronze];
        return rings.At(centre.X, centre.Y).Inactive().As(out match.TargetRings);
    }

    /// <summary>
    /// The picture is sized by its diameter: gold's radius of 0.16 becomes 0.32 times
    /// PitchSpace.Unit.
    /// </summary>
    static Node Ring(string metal, float radius, out LayerHighlighter highlighter) =>
        Kit.Picture($"Match/ring-{metal}", 2 * radius * PitchSpace.Unit).Tinted(Color.White.WithAlpha(RestingOpacity))
            .With(highlighter = new LayerHighlighter());
}
