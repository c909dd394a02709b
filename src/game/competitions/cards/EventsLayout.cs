/*
 * Builds the nodes of the events area and wires them to their components. AddTo creates the
 * EventController first and then lets the builders fill its fields through out parameters, so the
 * menu reaches the grid, the leaderboard and the popups through that one object. Card does the
 * same for a single event: it creates the row, has each builder hand its widget to a field, and
 * attaches the row at the end.
 */
using Flickdisc.Competitions.Leaderboards;
using Flickdisc.Competitions.Welcome;
using Flickdisc.Menu;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Cards;

/// <summary>Builds the events area and its cards.</summary>
public static class EventsLayout
{
    const float Inset = 14;
    const float ArtHeight = 366;
    static readonly Vector2 CardSize = new(540, 820);

    /// <summary>Adds the page of cards, the leaderboard page and the popups that go with them.</summary>
    public static void AddTo(SimpleContorller menu, PageStack pages)
    {
        // Must come first, because the out arguments below write straight into this object's
        // fields.
        var events = menu.eventController = new EventController();
        menu.EventPanel = pages.Add(
            Kit.Page("Events Panel", "HomeEvents", null, Kit.Shelf("Events", out events.MainMenuGrid))
                .With(events, new SetThisLastPanel(PanelType.Event)),
            menu.EventListPage);
        // The leaderboard's controller is stored on the events controller, and the menu keeps the
        // page's node.
        menu.LeaderboardPanel = pages.Add(LeaderBoardLayout.Page(out events.leaderBoardController), menu.SettingClicked);
        pages.Node.Add(
            WelcomeLayout.Popup(out events.eventWelcomePrompt),
            LeaderBoardPromptLayout.Popup(out events.eventPromptController),
            LeagueVantorLayout.Popup(out events.eventFullBar).As(out events.fullBarPopup));
    }

    /// <summary>
    /// Button and lock take the same place at the bottom, and EventRow.CheckLock shows one of them.
    /// The pucks start at 366 - 70 = 296, so they overlap the lower edge of the picture, which ends
    /// at 14 + 366 = 380. The id is padded to two digits in the node's name: event 7 becomes
    /// "3-07-Event".
    /// </summary>
    public static Node Card(EventResponseBase soccerEvent, Node matchPage, out EventRow row)
    {
        row = new EventRow(soccerEvent, matchPage);
        return Kit.Card($"3-{soccerEvent.Id:00}-Event", CardSize,
            Kit.Picture(out row.logo, art: "Events/EventChampionCupActiveBanner").Named("Logo")
                .FillX(Inset).Tall(ArtHeight).Top(Inset)
                .Set<Sprite>(art => (art.Fit, art.CornerRadius) = (SpriteFit.Cover, Theme.Radius - Inset / 2)),
            CardPucks.Build(side: 120, spread: 170, out row.pucks).Top(ArtHeight - 70),
            Kit.Picture(out row.titleLogo, 96).Left(Theme.Margin).Top(Theme.Margin),
            Kit.Column("Texts",
                Kit.Title(out row.title).Named("Title").OneLine().FillX().Tall(76),
                Kit.Text(out row.info, 28).Named("Info").Tinted(Theme.Muted).FillX().Tall(72),
                Clock(out row.eventTimer).FillX(),
                CostRowLayout.Price(out row.Cost).Tall(56)).Spaced(8).FillX(Theme.Margin).Top(ArtHeight + 24),
            Kit.Button("HomeEnter", row.ShowEventMatchs).FillX(Theme.Margin).Tall(92).Bottom(Theme.Margin).As(out row.UnlockObj),
            ClubKit.Lock(out row.LockEventLevelRequir).FillX(Theme.Margin).Tall(92).Bottom(Theme.Margin).As(out row.LockObj))
            .With(row);
    }

    /// <summary>A countdown in a hollow.</summary>
    public static Node Clock(out Label time) =>
        Kit.Row("Timer", Kit.Icon("clock", 40), Kit.Text(out time, 30, bold: true).Tinted(Theme.Gold))
            .Spaced(12).Padded(Theme.Gap).Tall(60).Boxed(Look.Well);
}
