namespace Flickdisc.Match.Aiming;

/// <summary>Builds the aim arrow.</summary>
static class ArrowLayout
{
    /// <summary>Enough for the highest aim level, 12.</summary>
    const int DotCount = 13;

    const float HaloSize = 178;
    const float BodyHeight = 37;

    public static Node Build(out ArrowController arrow)
    {
        arrow = new ArrowController { Dots = [.. Enumerable.Range(0, DotCount).Select(Dot)] };
        return new Node("Arrow").With(arrow).Inactive().Add(
            new Node("ArrowParent").As(out arrow.ArrowParent).Add(
                new Node("Halo").Sized(HaloSize).With(new Sprite("Match/halo")).As(out arrow.Halo),
                new Node("Body").Tall(BodyHeight).With(new ArrowShape(), out arrow.Arrow),
                new Node("Dots").Add(arrow.Dots)));
    }

    static Node Dot(int index) => new Node("Dot").Sized(15 - index * 0.5f).Faded(1 - index * 0.04f).With(new Sprite("Match/dot"));
}
