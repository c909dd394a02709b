using Flickdisc.Club.Coaches;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Teams.Page;
using Flickdisc.Shell.Menu;
using Flickdisc.Social.Chat;

namespace Flickdisc.Club;

/// <summary>Builds the club's front page and hangs it into the menu with the pages that it leads to.</summary>
static class ClubLayout
{
    public static Node AddTo(PageStack pages, Action onFront)
    {
        var overview = new ClubOverview();
        var teams = pages.Add(TeamsLayout.Build(), onFront);
        var coaches = pages.Add(CoachesLayout.Build(), onFront);
        var formations = pages.Add(FormationsLayout.Page(), onFront);
        var chat = pages.Add(ChatShopLayout.Page(), onFront);
        var club = Kit.Page("Club Panel", "Club_Title", null, Kit.Row("Cards",
            Card("Club_Teams", "Club/teams", Look.CardBlue, out overview.Team).Opens(teams),
            Card("Club_Coaches", "Club/coaches", Look.CardAmber, out overview.Coach).Opens(coaches),
            Card("Club_Formations", "Club/formations", Look.CardViolet, out overview.Formation).Opens(formations),
            Card("ChatShopTitle", "Club/chat", Look.CardGreen, out var chatHint).Opens(chat)).Spaced(Theme.Margin));
        chatHint.Key = "ChatShopHint";
        return pages.Add(club, onFront + overview.Refresh);
    }

    static Node Card(string titleKey, string art, BoxStyle look, out Label inUse) => Kit.Box(titleKey, look,
            Kit.Picture(art, new Vector2(390, 330)).Top(56),
            Kit.Title(titleKey).Named("Title").OneLine().FillX(Theme.Margin).Tall(84).Top(420),
            Kit.Box("In use", Look.Well, Kit.Text(out inUse, bold: true).OneLine().Fill(12).Tinted(Theme.Gold))
                .FillX(40).Tall(ClubKit.ActionHeight).Bottom(48))
        .Sized(416, 660).With(new Button());
}
