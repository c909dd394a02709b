using Flickdisc.Session.Events;

namespace Flickdisc.Shell.Widgets;

/// <summary>The two discs on the picture of an event or of its match, posed to suit the kind of art.</summary>
public sealed class CardPucks(Sprite puckOnCardHome, Sprite puckOnCardAway) : Component
{
    EventResponseBase? shown;
    EncodedBanner? shownArt;
    int shownClub;

    /// <param name="spread">How far each disc stands from the middle.</param>
    public static Node Build(float side, float spread, out CardPucks pucks) => Kit.Point("Pucks",
            ClubKit.Disc(out var home, side).At(-spread, 0),
            ClubKit.Disc(out var away, side).At(spread, 0))
        .With(pucks = new CardPucks(home, away));

    public void Show(EventResponseBase soccerEvent, EncodedBanner? art)
    {
        (shown, shownArt, shownClub) = (soccerEvent, art, soccerEvent.MyClubId);
        (puckOnCardHome.Picture, puckOnCardAway.Picture) = soccerEvent.CardPucks();
        var (stagger, tilt) = art?.defaultImage switch
        {
            BannerDefaultImage.EventChampionCup => (12, 0),
            BannerDefaultImage.EventWorldCup => (8, 20),
            BannerDefaultImage.MatchWorldCupSingle or BannerDefaultImage.MatchWorldCupMulti => (6, 20),
            _ => (0, 0),
        };
        Pose(puckOnCardHome.Node.Parent!, -stagger, -tilt);
        Pose(puckOnCardAway.Node.Parent!, stagger, tilt);
    }

    // The player may pick a club while the cards are on show, and the home disc then stands for it.
    protected override void Update()
    {
        if (shown is not null && shown.MyClubId != shownClub)
            Show(shown, shownArt);
    }

    static void Pose(Node disc, float drop, float degrees) => (disc.Position, disc.Rotation) = (new(0, drop), degrees);
}
