/*
 * Lays the links and circles along one strip and registers their parts with the bar, whose Update
 * matches circles to check marks by index.
 */
namespace Flickdisc.Shell.Widgets;

/// <summary>Builds a step bar whose circles spread evenly over a width.</summary>
public static class ComplexProgressBarLayout
{
    const float CircleSide = 68;
    const float LinkHeight = 16;

    public static Node Build(out ComplexProgressBar bar, int steps, float width)
    {
        bar = new ComplexProgressBar();
        var node = new Node("Steps").Sized(width, CircleSide).With(bar);
        // Leaves room for the last circle: 468 wide with 5 steps gives (468 - 68) / 4 = 100, so
        // circles start at 0, 100 and on to 400. A single step divides by 1 instead of 0.
        var pitch = (width - CircleSide) / Math.Max(steps - 1, 1);
        for (var link = 0; link < steps - 1; link++)
        {
            node.Add(Kit.Bar(out var filling, pitch, LinkHeight, Look.Green).Left(CircleSide / 2 + link * pitch));
            bar.Boxes.Add(filling);
        }
        for (var step = 0; step < steps; step++)
        {
            var check = Kit.Icon("check", 40);
            node.Add(Kit.Bar(out var circle, CircleSide, CircleSide, Look.Green).Named("Step").Add(check).Left(step * pitch));
            bar.Circles.Add(circle);
            bar.CheckMarks.Add(check.Require<Sprite>());
        }
        return node;
    }
}
