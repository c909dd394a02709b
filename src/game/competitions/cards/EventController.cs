/*
 * Creates a page and a card for each event whose status is set, and holds the prompts and
 * leaderboard that the pages share. The shared fields must be set before DrawEvents, since
 * building a page already reads some of them.
 */
using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Competitions.Welcome;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Competitions.Cards;

/// <summary>The menu's events area: a card and a page for each event, and the screens that all events share.</summary>
public sealed class EventController : Component
{
    public readonly List<EventRow> eventRows = [];

    public ScrollView MainMenuGrid = null!;
    public EventWelcome eventWelcomePrompt = null!;
    public LeaderBoardPromptController eventPromptController = null!;
    public LeaderBoardController leaderBoardController = null!;
    public LeagueVantor eventFullBar = null!;
    public Node fullBarPopup = null!;

    bool isDrawed;

    public void DrawEvents(IMainMenu menu)
    {
        // Draws once only; a second call would add every card and page again.
        if (isDrawed)
            return;
        isDrawed = true;
        foreach (var soccerEvent in PublicManager.Instance.eventManager.events.Where(soccerEvent => soccerEvent.status))
        {
            // The page comes first because the card is built with it.
            var page = menu.Pages.Add(EventPageLayout.Page(soccerEvent, this), menu.ListPage);
            MainMenuGrid.Content.Add(EventsLayout.Card(soccerEvent, page, out var row));
            eventRows.Add(row);
        }
    }
}
