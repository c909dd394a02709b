/*
 * Lays out the scrolling tables between two arrows, which stay hidden until the pager turns to a
 * page.
 */
namespace Flickdisc.Competitions.Awards;

/// <summary>Builds a pager of prize tables that covers its parent.</summary>
public static class AwardPagerLayout
{
    const float ArrowRoom = 104;

    public static Node Build(out AwardPager pager)
    {
        // The pager has to exist first, because the calls below fill its fields and bind its
        // methods to the arrows.
        pager = new AwardPager();
        return Kit.Group("Awards",
            Kit.List("Tables", out pager.awardTable).FillX(ArrowRoom).Set<ScrollView>(view => view.ShortContentAlign = 0.5f),
            Kit.IconButton("Previous table", "back", pager.AwardPrevPage).Left().Inactive().As(out pager.awardLeftTable),
            Kit.IconButton("Next table", "next", pager.AwardNextPage).Right().Inactive().As(out pager.awardRightTable))
            .With(pager);
    }
}
