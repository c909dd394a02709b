using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Tests.Backend;

namespace Flickdisc.Tests.Editions;

/// <summary>The first page of the login panel, outside the menu, when the game signs a guest in by itself.</summary>
public sealed class LoginTypeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;
    readonly ScriptedServer server = new();
    readonly HeadlessHost host;

    public LoginTypeTests()
    {
        host = new HeadlessHost(Path.Combine(ContentFolder.Root, "assets"), folder);
        Market.Configure(server.Address.ToString(), MarketName.CafeBazaar);
        FlickdiscGame.Start("Gallery", Language.English);
        host.Run(1);
    }

    static LoginAgentController Agent => LoginAgentController.Instance;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
        Deployment.Current = new();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AnAutomaticGuestLoginPutsTheWaysAwayUntilThePageShowsAgain()
    {
        var offered = Agent.loginTypes.LoginTypeList;
        Assert.Contains(offered, type => type.loginType == LoginType.Guest);

        Agent.loginTypes.AutoLoginByGuest = true;
        Agent.ShowTypesPage();
        Assert.True(host.RunUntil(() => server.Requests.Any(request => request.Path.Contains("user/recoverguest"))));
        Assert.Empty(Agent.loginTypes.LoginTypeList);

        Agent.loginTypes.AutoLoginByGuest = false;
        Agent.HideLogin();
        Agent.ShowTypesPage();
        Assert.Equal(offered, Agent.loginTypes.LoginTypeList);
    }
}
