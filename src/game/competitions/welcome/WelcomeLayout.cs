/*
 * Builds the welcome popup and connects its nodes to EventWelcome and FanSeletionController. Popup
 * creates the two pages, Greeting and Fans, and EventWelcome shows one at a time. The club list
 * starts empty: when the welcome is shown, FanSeletionController fills it through FanTable and
 * FanRow, with the sizes and spacing that the event supplies.
 */
using Flickdisc.Session.Events;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Welcome;

/// <summary>Builds an event's welcome: a page of greeting, and a page of clubs to choose from.</summary>
public static class WelcomeLayout
{
    const float Padding = 48;
    static readonly Vector2 Size = new(1400, 760);
    static readonly Vector2 FanSize = new(290, 360);

    public static Node Popup(out EventWelcome welcome)
    {
        welcome = new EventWelcome();
        // Made before the popup because it is one of its children, and linked afterwards, when
        // there is a popup to close.
        var close = Kit.CloseButton();
        var popup = Kit.Popup("Event welcome", Size, Greeting(welcome).As(out welcome.WelcomePage), Fans(welcome), close);
        close.Closes(popup);
        return popup.With(welcome, new BannerObstacle());
    }

    /// <summary>
    /// Chunk throws on a size below 1, so a missing or negative column count gives one club a line.
    /// Seven clubs in 3 columns make lines of 3, 3 and 1.
    /// </summary>
    public static Node FanTable(FanPanel look, IEnumerable<Node> rows) => Kit.Column("Fans",
            [.. rows.Chunk(Math.Max(look.numColumn, 1)).Select(line => Kit.Row("Line", line).Spaced(look.xPadding))])
        .Spaced(look.yPadding);

    public static Node FanRow(EventClubClass club, FanPanel look, Action select)
    {
        // A scale of zero or less counts as 1, or the card would vanish. A scale of 1.5 gives 435
        // by 540.
        var size = FanSize * (look.scaleFactor > 0 ? look.scaleFactor : 1);
        // The parts are set as shares of the card, so they grow with it. At 290 by 360 the disc
        // ends near 232 from the top and the title begins near 247.
        var row = Kit.Pressable(club.Title, select, Look.Row,
            ClubKit.Disc(out var logo, size.X * 0.7f).Top(size.Y * 0.08f),
            Kit.Text(out var title, bold: true).FillX(12).Tall(size.Y * 0.28f).Bottom(12)).Sized(size);
        (logo.Picture, title.Text) = (club.HomeLogo, club.Name);
        return row;
    }

    static Node Greeting(EventWelcome welcome) => Kit.Group("Welcome",
        Kit.Point("Cup", Kit.Picture("Events/light", 520), Kit.Icon("trophy", 300)).Left(290),
        Kit.Column("Texts",
            Kit.Title(out welcome.Title).Named("Title").Tinted(Theme.Gold).FillX(),
            Kit.Text(out welcome.Description, 36).Named("Description").FillX().Tall(260),
            CostRowLayout.Price(out welcome.Cost),
            Kit.Button("EventChooseClub", welcome.NextPage).Wide(440).As(out welcome.NextButton),
            Kit.Button("EventJoin", welcome.RegisterInEvent).Wide(440).As(out welcome.RegisterButton))
            .FillX(560, Padding)).Fading();

    static Node Fans(EventWelcome welcome)
    {
        // Must exist before the list is built, which writes its scroll view into FansTable.
        var fans = welcome.fanSeletionController = new FanSeletionController();
        return Kit.Group("Fan selection",
            Kit.Title("EventChooseClub").Named("Title").Tinted(Theme.Gold).Top(Theme.Margin),
            Kit.Text("EventClubIsFinal").Tinted(Theme.Muted).FillX(Padding).Tall(48).Top(112),
            Kit.List("Clubs", out fans.FansTable).FillX(Theme.Gap).FillY(176, 140)
                .Set<ScrollView>(view => view.ShortContentAlign = 0.5f),
            Kit.Button("Back", welcome.FirstPage, Look.Quiet).Bottom(Theme.Margin)).Fading().With(fans);
    }
}
