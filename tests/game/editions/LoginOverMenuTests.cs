/*
 * Opens the register panel over a menu page, closes it through ShowHomePage and compares the page
 * then in front with the expected one. The host runs between the steps so that each change of page
 * takes effect before the next.
 */
using Flickdisc.Editions.Login;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Tests.Social;

namespace Flickdisc.Tests.Editions;

/// <summary>Where a guest lands who closes the register panel over the menu.</summary>
public sealed class LoginOverMenuTests : MenuRig
{
    [Theory]
    [InlineData(true, false, "home")]
    [InlineData(true, true, "leaderboard")]
    [InlineData(false, false, "profile")]
    public void ClosingThePanelLeadsToThePageThatItWasOpenedFor(bool homepage, bool fromLeaderboard, string landing)
    {
        OpenMenu(isTutorialDone: true);
        (fromLeaderboard ? Menu.LeaderboardPanel : Menu.MoneyBankPanel).Open();
        Rig.Host.Run(1);

        LoginPanel.Instance.ShowRegisterInMenu(homepage);
        Rig.Host.Run(1);
        LoginAgentController.Instance.ShowHomePage();
        Rig.Host.Run(1);

        var front = Menu.Pages.Front;
        // A page that is none of the three gives its own name, so a failure tells where the guest
        // landed.
        Assert.Equal(landing, front == Menu.mainPanel ? "home"
            : front == Menu.LeaderboardPanel ? "leaderboard"
            : front == Menu.profilePanel ? "profile" : front.Name);
    }
}
