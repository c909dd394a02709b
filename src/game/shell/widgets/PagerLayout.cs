/*
 * Creates the dots, whose tweens UICenterOnChild plays when a page is centred and whose clicks
 * centre a page.
 */
namespace Flickdisc.Shell.Widgets;

/// <summary>Builds a pager's row of dots.</summary>
public static class PagerLayout
{
    public static Node Dots(UICenterOnChild pager, int count)
    {
        // A dot's index must match its page's; the page is looked up only on a click.
        pager.PageDots.AddRange(Enumerable.Range(0, count).Select(index => Dot(pager, index)));
        return Kit.Row("Dots", [.. pager.PageDots]).Spaced(Theme.Gap);
    }

    static Node Dot(UICenterOnChild pager, int index) => Kit.Box($"Dot {index + 1}", Look.Bar(new(Color.White))).Sized(24)
        .With(new TweenColor(Theme.Muted.WithAlpha(0.4f), Theme.Gold), new TweenScale(0.8f, 1.2f))
        .With(new Button(() => pager.CenterOn(pager.Pages[index])) { Swells = false });
}
