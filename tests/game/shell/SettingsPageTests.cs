/*
 * Opens the settings page with the tutorial done, once online and once after a switch to offline
 * play, and checks that the version line names the account only when online.
 */
using Flickdisc.Tests.Social;

namespace Flickdisc.Tests.Shell;

public sealed class SettingsPageTests : MenuRig
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_page_tells_the_games_own_version_and_online_whose_account_it_is(bool online)
    {
        OpenMenu(isTutorialDone: true);
        if (!online)
        {
            Session.InitOfflineMode();
            Rig.Host.Run(0.5f);
        }

        Click("Settings");

        var expected = $"Version {App.Version}" + (online ? $" - {Session.ProfileData!.Username}" : "");
        Assert.Equal([expected], Texts("SettingsVersion"));
    }
}
