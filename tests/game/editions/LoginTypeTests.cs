using Flickdisc.Editions;
using Flickdisc.Editions.Login;
using Flickdisc.Platform;
using Flickdisc.Platform.SignIn;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Tests.Backend;
using Microsoft.AspNetCore.Http;

namespace Flickdisc.Tests.Editions;

/// <summary>The ways of signing in of the first page of the login panel, outside the menu.</summary>
public sealed class LoginTypeTests : IDisposable
{
    const string Duplicate = "{\"status\":400,\"message\":\"Duplicate account\"}";
    const string Refusal = "{\"status\":500,\"message\":\"No.\"}";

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
        PlatformServices.GoogleSignIn = new AccountPicker();
        Deployment.Current = new();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AFailedGoogleSignInApologisesWithOkOnlyAndTriesAgainOnOk()
    {
        var signIn = new ScriptedSignIn(SignInOutcome.Failed, SignInOutcome.Cancelled);
        PlatformServices.GoogleSignIn = signIn;

        LoginByGoogle.Login();
        host.Run(0.5f);
        Assert.Equal((true, 1), (DialogBoxUI.isShown, signIn.Attempts));
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name == "Cancel");

        DialogBoxUI.Instance.OkButtonClick();
        host.Run(0.5f);
        Assert.Equal((false, 2), (DialogBoxUI.isShown, signIn.Attempts));
    }

    [Fact]
    public void LeavingTheGuestForAnAddressThatHasAnAccountSignsInAgainAsGoogle()
    {
        int logins = 0;
        server.Answer = http => http.Response.WriteAsync(
            http.Request.Path.Value!.Contains("googleoauth2") && logins++ == 0 ? Duplicate : Refusal);
        PlatformServices.GoogleSignIn = new ScriptedSignIn(SignInOutcome.SignedIn);

        LoginByGoogle.Login();
        Assert.True(host.RunUntil(() => DialogBoxUI.isShown));
        DialogBoxUI.Instance.OkButtonClick();
        Assert.True(host.RunUntil(() => logins == 2));

        Assert.Equal((LoginType.Google, false), (LoginAgentController.loginType, LoginByGoogle.IsNewUser));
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

    sealed class ScriptedSignIn(params SignInOutcome[] outcomes) : IGoogleSignIn
    {
        public int Attempts { get; private set; }

        public GoogleAccount? Account { get; } = new("ada@example.com", "token", "Ada");

        public void Authenticate(Action<SignInOutcome> done) => done(outcomes[Math.Min(Attempts++, outcomes.Length - 1)]);
    }
}
