using Flickdisc.Session.Club;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Online.Matchmaking;

/// <summary>Builds the matchmaking page, inactive until it is opened.</summary>
public static class MatchMakingLayout
{
    const float CardsY = 40;
    const float IntroDelay = 0.3f;
    const float IntroTravel = 900;

    /// <summary>The back button only calls <paramref name="onBack"/>, which is to close the page.</summary>
    public static Node Page(out MatchMakingController page, Action onBack)
    {
        page = new MatchMakingController();
        return Kit.Group("MatchMaking Panel",
            Kit.Title(out page.Stadium).Named("Stadium").OneLine().Sized(1100, 88).Top(70),
            // The local player is on the left in every language, as on the pitch and on the game-over panel.
            Kit.Point("FaceOff",
                FaceOffLayout.Card("Home", page.Home, FaceOffLayout.HomeLook)
                    .At(-FaceOffLayout.CardOffset, CardsY).Entering(-IntroTravel),
                FaceOffLayout.Card("Away", page.Away, FaceOffLayout.AwayLook, Search(page).As(out page.SearchObject))
                    .At(FaceOffLayout.CardOffset, CardsY).Entering(IntroTravel)).Unmirrored(),
            FaceOffLayout.Pot(page.Bank, out page.BankBack).At(0, CardsY + 60),
            Kit.Text("Versus", 130, bold: true).Tinted(Theme.Gold).Outlined(10).OneLine().Sized(480, 190).At(0, CardsY - 200),
            Kit.Picture("Brand/logo", new Vector2(320, 120)).Bottom(Theme.Margin).As(out page.Logo),
            Kit.IconButton(Kit.BackButtonName, "back", onBack).Left(Theme.Margin).Top(28).As(out page.BackButton))
            .Blocking().Fading().With(page, new BannerObstacle()).Inactive();
    }

    static Node Search(MatchMakingController page) => Kit.Group("Search",
        Kit.Avatar(out var face, 250).Top(70).With(new AvatarReel(face)),
        Kit.Spinner(330).Top(30),
        Kit.Heading("SearchingOpponent").FillX(Theme.Margin).Tall(130).Bottom(44).Get(out page.SearchLabel));

    static Node Entering(this Node card, float from) => card.With(
        new TweenPosition(new(from, 0)) { Delay = IntroDelay, Duration = 0.45f, Easing = Ease.OutBack, PlayOnEnable = true });

    /// <summary>Leafs through the faces of possible opponents.</summary>
    sealed class AvatarReel(Sprite face) : Component
    {
        const float FacesPerSecond = 6;
        const int Faces = 12;

        protected override void Update() => face.SpriteName = AvatarList.PictureOf(1 + (int)(Time.Now * FacesPerSecond) % Faces);
    }
}
