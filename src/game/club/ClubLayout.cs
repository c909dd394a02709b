/*
 * Assembles the club's front page from five cards and registers it, with the pages behind the
 * cards, in the menu's page stack. The target pages are built first because each card needs its
 * node to open. The cards hand back their "In use" labels: three go to the overview object, whose
 * Refresh is tied to the front page, and two get fixed hint texts.
 */
using Flickdisc.Club.Coaches;
using Flickdisc.Club.Formations;
using Flickdisc.Club.Teams.Page;
using Flickdisc.Shell;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club;

/// <summary>Builds the club's front page and hangs it into the menu with the pages that it leads to.</summary>
static class ClubLayout
{
    static readonly Vector2 CardSize = new(340, 620);

    /// <param name="chatShop">Builds the shop of the chat's packs, which the social pages keep.</param>
    public static Node AddTo(IMainMenu menu, PageStack pages, Func<Node> chatShop)
    {
        Action onFront = menu.ClubClicked;
        var overview = new ClubOverview();
        var teams = pages.Add(TeamsLayout.Build(), onFront);
        var coaches = pages.Add(CoachesLayout.Build(), onFront);
        var formations = pages.Add(FormationsLayout.Page(), onFront);
        var chat = pages.Add(chatShop(), onFront);
        // Unlike the other pages here, the bank is registered with the menu's settings action.
        var bank = pages.Add(BankPages.Page("Bank Panel", EconomyType.Coin, isInClub: true), menu.SettingClicked);
        var club = Kit.Page("Club Panel", "Club_Title", null, Kit.Row("Cards",
            Card("Club_Teams", "Club/teams", Look.CardBlue, out overview.Team).Opens(teams),
            Card("Club_Coaches", "Club/coaches", Look.CardAmber, out overview.Coach).Opens(coaches),
            Card("Club_Formations", "Club/formations", Look.CardViolet, out overview.Formation).Opens(formations),
            Card("ChatShopTitle", "Club/chat", Look.CardGreen, out var chatHint).Opens(chat),
            Card("BankTitle", "Bank/Bank_Banner_Pack5", Look.CardBlue, out var bankHint).Opens(bank)
                .Set<Button>(menu.OnlineButtons.Add).As(out var bankCard)));
        (chatHint.Key, bankHint.Key) = ("ChatShopHint", "Club_BankHint");
        // The card is built in every edition and only switched off where there is no bank.
        bankCard.SetActive(Edition.Current.HasBank);
        // The combined action runs ClubClicked first, then Refresh.
        return pages.Add(club, onFront + overview.Refresh);
    }

    /// <summary>
    /// The title key also names the card's node. Heights must fit the 620 of CardSize: the picture
    /// spans 64 to 354 and the title 390 to 474, which leaves the rest for the label's box at the
    /// bottom.
    /// </summary>
    static Node Card(string titleKey, string art, BoxStyle look, out Label inUse) => Kit.Box(titleKey, look,
            Kit.Picture(art, new Vector2(320, 290)).Top(64),
            Kit.Title(titleKey).Named("Title").OneLine().FillX(Theme.Gap).Tall(84).Top(390),
            Kit.Box("In use", Look.Well, Kit.Text(out inUse, bold: true).OneLine().Fill(12).Tinted(Theme.Gold))
                .FillX(Theme.Gap).Tall(ClubKit.ActionHeight).Bottom(Theme.Margin))
        .Sized(CardSize).With(new Button());
}
