/*
 * Builds an event's page from a summary card on the left and the relay's match list in the
 * remaining width. Page also replaces the title and shows the event welcome when the page opens,
 * while Summary fills the fields of an EventSummary and wires its buttons to the shared prompts.
 */
using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Session.Events;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Competitions.Cards;

/// <summary>Builds the page of one event: how it stands on one side, its matches on the other.</summary>
public static class EventPageLayout
{
    const float ContentWidth = 636;
    /// <summary>
    /// The content plus a margin on each side. Page insets the list by two more margins, one before
    /// the card and one after it.
    /// </summary>
    static readonly Vector2 SummarySize = new(ContentWidth + 2 * Theme.Margin, 760);

    public static Node Page(EventResponseBase soccerEvent, EventController events)
    {
        var list = OnlineMatch.Relay.EventMatches(soccerEvent);
        var page = Kit.Page($"Event {soccerEvent.Id} Panel", "HomeEvents", list.OnBack,
            Summary(soccerEvent, events).Left(Theme.Margin),
            list.Shelf().FillX(SummarySize.X + 2 * Theme.Margin, 0));
        // The page is made with a general title key. Clearing that key lets the event's own title
        // stand as plain text.
        page.Children.First(child => child.Name == "Title")
            .Set<Label>(title => (title.Key, title.Text) = (null, soccerEvent.TitleText));
        return page.With(list.Parts).With(
            new SetThisLastPanel(PanelType.specialEvent) { Opened = events.eventWelcomePrompt.ShowEventWelcome });
    }

    static Node Summary(EventResponseBase soccerEvent, EventController events)
    {
        var summary = new EventSummary(soccerEvent, events);
        // The rules and awards handlers are bound to this prompt while the page is built, so it
        // must be set by then. The leaderboard is looked up only on a click.
        var prompt = events.eventPromptController;
        // The clock's label is discarded because EventCountdown finds it from its node. The trophy
        // and the mini bar share one place, and the bar starts inactive.
        return Kit.Card("Summary", SummarySize,
            Kit.Column("Standing",
                Kit.Text(out summary.info, 36, bold: true).Named("Info").FillX().Tall(96),
                EventsLayout.Clock(out _).FillX().With(new EventCountdown()),
                Kit.Text(out summary.MatchQuota).Named("Quota").OneLine().FillX().Tall(48))
                .Spaced(14).FillX(Theme.Margin).Top(Theme.Gap),
            Kit.Icon("trophy", 250).At(0, 20).As(out summary.trophy),
            Kit.Box("Mini-Bar", Look.Well,
                    LeagueVantorLayout.Bar(ContentWidth - 48, badge: 76, out summary.eventMiniBar).Bottom(40))
                .Sized(ContentWidth, 230).At(0, 20).OnClick(summary.GetLeagueLeaderBoardWithLoading)
                .Inactive().As(out summary.miniBarButton),
            Kit.Column("Buttons",
                Kit.Button("EventRanking", "chart", () => events.leaderBoardController.Node.Open(), Look.Violet).FillX(),
                Kit.Row("Prompts",
                    Kit.Button("EventRules", "info", prompt.RulesPage, Look.Blue).Flex(),
                    Kit.Button("EventAwards", "trophy", prompt.AwardPage, Look.Blue).Flex()).FillX())
                .Spaced(14).FillX(Theme.Margin).Bottom(Theme.Margin))
            .With(summary);
    }
}
