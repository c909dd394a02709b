/*
 * Builds the node tree of the aim and hands the parts that move to an ArrowController, which
 * places and scales them during a drag. ArrowParent carries them all, so one rotation turns the
 * whole aim.
 */
namespace Flickdisc.Match.Aiming;

/// <summary>Builds the aim arrow.</summary>
static class ArrowLayout
{
    /// <summary>Enough for the highest aim level, 12.</summary>
    const int DotCount = 13;

    const int PullCount = 5;
    const float HaloSize = 178;
    const float BodyHeight = 37;

    public static Node Build(out ArrowController arrow)
    {
        // The controller must exist before the tree below, which fills its node fields. Dots run
        // outwards from size 15 to 9 and from opacity 1 to 0.52.
        arrow = new ArrowController
        {
            Dots = [.. Enumerable.Range(0, DotCount).Select(i => Dot(15 - i * 0.5f).Faded(1 - i * 0.04f))],
            Pull = [.. Enumerable.Range(0, PullCount).Select(i => Dot(17 - i * 2.2f).Faded(0.7f))],
        };
        return new Node("Arrow").With(arrow).Inactive().Add(
            new Node("ArrowParent").As(out arrow.ArrowParent).Add(
                new Node("Halo").Sized(HaloSize).With(new Sprite("Match/halo")).As(out arrow.Halo),
                new Node("Body").Tall(BodyHeight).With(new ArrowShape(), out arrow.Arrow),
                new Node("Dots").Add(arrow.Dots),
                new Node("Pull").Add(arrow.Pull)));
    }

    static Node Dot(float size) => new Node("Dot").Sized(size).With(new Sprite("Match/dot"));
}
