/*
 * Marks a contact with a spray of sparks and, when it is strong, a flash. Build puts the component
 * and its three emitters on one node, and Burst then fires them at the place of each contact.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Field;

/// <summary>The flash and the sparks of a contact between two bodies.</summary>
public sealed class Sparks : Component
{
    const int WeakCount = 5;
    const int StrongCount = 18;

    readonly Particles ballSparks = Spray(0xffffff, 0xfff2b0);
    readonly Particles puckSparks = Spray(0xffe27a, 0xff9a3c);
    readonly Particles flash = new() { Picture = Art.Load("Match/glow"), Lifetime = (0.14f, 0.14f), Size = (110, 110) };

    public static Node Build(out Sparks sparks)
    {
        sparks = new Sparks();
        return new Node("Sparks").With(sparks, sparks.flash, sparks.ballSparks, sparks.puckSparks);
    }

    /// <summary>
    /// A strong contact with the ball emits 18 ball sparks and one flash, a weak one between two
    /// discs 5 puck sparks and no flash.
    /// </summary>
    public void Burst(PitchVector place, bool withBall, bool strong)
    {
        var at = PitchSpace.ToNode(place);
        (withBall ? ballSparks : puckSparks).Emit(strong ? StrongCount : WeakCount, at);
        if (strong)
            flash.Emit(1, at);
    }

    static Particles Spray(int light, int dark) => new()
    {
        Lifetime = (0.12f, 0.32f),
        Speed = (140, 460),
        Size = (2.5f, 4.5f),
        Streak = 0.035f,
        Colors = [Color.Hex(light), Color.Hex(dark)],
    };
}
