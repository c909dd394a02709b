/*
 * Builds the panel with a tab bar over a stack of pages, where each toggle shows or hides its own
 * page. The manager is created first, and the builders write their page components, labels and
 * award controller into it. Pages start inactive, and showing a list page raises its load event,
 * which the manager answers by loading the list that is on.
 */
using Flickdisc.Competitions.Awards;
using Flickdisc.Competitions.Predictions.Events;
using Flickdisc.Competitions.Predictions.Mine;
using Flickdisc.Competitions.Predictions.Ranking;
using Flickdisc.Competitions.Predictions.Upcoming;

namespace Flickdisc.Competitions.Predictions;

/// <summary>Builds the panel of a prediction event, with its five tabs.</summary>
public static class PredictionLayout
{
    const float TabsHeight = 76;

    public static Node Page(out PredictionManager manager)
    {
        // Must exist before the array, because the entries below fill its fields as they are
        // built.
        manager = new PredictionManager();
        (string Key, Node Page)[] tabs =
        [
            ("Prediction_Upcoming", AheadMatchLayout.Build(out manager.aheadMatchPredictionManager).Named("aheadMatchTab")),
            ("Prediction_Mine", MyPredictionLayout.Build(out manager.myPredictionLeaderboardManager).Named("myPredictionTab")),
            ("Prediction_Ranking", PredictionRankLayout.Build(out manager.predictionRankManager).Named("predictionRankTab")),
            ("Prediction_Rules", Rules(manager).Named("rulsTab")),
            ("Prediction_Awards", Awards(manager).Named("awardTab")),
        ];

        var (bar, pages) = (Kit.Row("Tabs").FillX().Tall(TabsHeight).Top(), Kit.Group("Pages").FillY(TabsHeight + Theme.Gap, 0));
        foreach (var (key, content) in tabs)
        {
            bar.Add(Kit.Tab(key, out var toggle).Flex());
            // The page follows its toggle both ways, so switching a tab off also hides its
            // content.
            toggle.Changed = content.SetActive;
            pages.Add(content.Fading().Inactive());
        }

        // Comes after the loop, since the bar has no toggle to find until then and the page must
        // already be wired to it.
        bar.Require<Toggle>().Value = true;
        var page = Kit.Page("Prediction Panel", "HomePredictions", null, bar, pages);
        // The page makes its own title, so the label is looked up by node name; setEventID later
        // gives it the event's key.
        manager.title = page.Child("Title")!.Require<Label>();
        // The manager's OnWake subscribes to the three lists, so it is attached only after they
        // are assigned.
        return page.With(manager);
    }

    static Node Rules(PredictionManager manager) => Kit.Box("Rules", Look.Panel,
        Kit.Icon("whistle", 300).Left(110),
        Kit.Text(out manager.rulesLocalization, Theme.TypeHeading).Named("Text").AlignStart()
            .Set<Label>(text => text.LineHeight = 1.9f).FillX(520, 80).FillY(Theme.Margin)).Fill();

    static Node Awards(PredictionManager manager) => Kit.Box("Awards", Look.Panel,
            Kit.Column("About", Kit.Icon("trophy", 300), Kit.Text(out manager.awardsLocalization).Named("Text").FillX())
                .Wide(440).Left(60),
            Kit.Group("Prizes", AwardPagerLayout.Build(out var pager)).FillX(520, Theme.Margin).FillY(2 * Theme.Margin))
        .Fill().With(manager.predictionAwardLeaderboardController = new PredictionAwardLeaderboardController(pager));
}
