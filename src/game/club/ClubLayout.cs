using Flickdisc.Club.Coaches;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Teams.Page;
using Flickdisc.Club.Upgrades;

namespace Flickdisc.Club;

/// <summary>The club's front page and the pages that it leads to, each of which leads back to it.</summary>
sealed class ClubLayout
{
    public ClubLayout(Action? onBack)
    {
        var overview = new ClubOverview();
        Club = Kit.Page("Club Panel", "Club_Title", onBack, Kit.Row("Cards").Spaced(48).As(out var cards)).With(overview);
        Upgrade = TeamUpgradeLayout.Build(Upgrades);
        Teams = TeamsLayout.Build(Upgrades, Club.Open);
        Coaches = CoachesLayout.Build(Club.Open);
        Formations = FormationsLayout.Page(Club.Open);
        cards.Add(
            Card("Club_Teams", "Club/teams", Look.CardBlue, Teams, out overview.Team),
            Card("Club_Coaches", "Club/coaches", Look.CardAmber, Coaches, out overview.Coach),
            Card("Club_Formations", "Club/formations", Look.CardViolet, Formations, out overview.Formation));
    }

    public TeamUpgradeController Upgrades { get; } = new();

    public Node Club { get; }

    public Node Teams { get; }

    public Node Coaches { get; }

    public Node Formations { get; }

    public Node Upgrade { get; }

    public Node[] Pages => [Club, Teams, Coaches, Formations, Upgrade];

    Node Card(string titleKey, string art, BoxStyle look, Node page, out Label inUse) => Kit.Box(titleKey, look,
            Kit.Picture(art, new Vector2(450, 360)).Top(40),
            Kit.Title(titleKey).OneLine().FillX(Theme.Margin).Tall(84).Top(420),
            Kit.Box("In use", Look.Well, Kit.Text(out inUse, bold: true).OneLine().Fill(12).Tinted(Theme.Gold))
                .FillX(40).Tall(ClubKit.ActionHeight).Bottom(48))
        .Sized(480, 660).With(new Button()).Closes(Club).Opens(page);
}
