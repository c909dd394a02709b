/*
 * Drives the login panel's first page with a scripted Google sign-in and a scripted server. The
 * constructor starts the game on the Gallery scene, so a test begins with the login controller in
 * place. Tests replace PlatformServices.GoogleSignIn before they call LoginByGoogle.Login, then
 * run the host until the dialog, request or list they wait for appears. Dispose puts the static
 * sign-in back.
 */
using Flickdisc.Devtools;
using Flickdisc.Editions.Login;
using Flickdisc.Platform;
using Flickdisc.Platform.SignIn;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Tests.Backend;
using Microsoft.AspNetCore.Http;

namespace Flickdisc.Tests.Editions;

/// <summary>The ways of signing in of the first page of the login panel, outside the menu.</summary>
public sealed class LoginTypeTests : IDisposable
{
    const string Duplicate = "{\"status\":400,\"message\":\"Duplicate account\"}";
    const string Refusal = "{\"status\":500,\"message\":\"No.\"}";

    readonly EditionRig rig = new(MarketName.CafeBazaar);

    public LoginTypeTests()
    {
        FlickdiscGame.Start("Gallery", Language.English, DeveloperTools.Scenes);
        rig.Host.Run(1);
    }

    static LoginAgentController Agent => LoginAgentController.Instance;

    public void Dispose()
    {
        rig.Dispose();
        PlatformServices.GoogleSignIn = new AccountPicker();
    }

    [Fact]
    public void AFailedGoogleSignInApologisesWithOkOnlyAndTriesAgainOnOk()
    {
        // The first attempt fails and shows the box; the one that OK starts is cancelled, which
        // must show none.
        var signIn = new ScriptedSignIn(SignInOutcome.Failed, SignInOutcome.Cancelled);
        PlatformServices.GoogleSignIn = signIn;

        LoginByGoogle.Login();
        rig.Host.Run(0.5f);
        Assert.Equal((true, 1), (DialogBoxUI.isShown, signIn.Attempts));
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name == "Cancel");

        DialogBoxUI.Instance.OkButtonClick();
        rig.Host.Run(0.5f);
        Assert.Equal((false, 2), (DialogBoxUI.isShown, signIn.Attempts));
    }

    [Fact]
    public void LeavingTheGuestForAnAddressThatHasAnAccountSignsInAgainAsGoogle()
    {
        int logins = 0;
        // The counter moves only for Google requests, because && skips it for other paths. The
        // first of them gets the duplicate answer, the later ones a refusal.
        rig.Server.Answer = http => http.Response.WriteAsync(
            http.Request.Path.Value!.Contains("googleoauth2") && logins++ == 0 ? Duplicate : Refusal);
        PlatformServices.GoogleSignIn = new ScriptedSignIn(SignInOutcome.SignedIn);

        LoginByGoogle.Login();
        Assert.True(rig.Host.RunUntil(() => DialogBoxUI.isShown));
        DialogBoxUI.Instance.OkButtonClick();
        Assert.True(rig.Host.RunUntil(() => logins == 2));

        // The second login is answered with a refusal, so these values do not depend on a sign-in
        // that succeeds.
        Assert.Equal((LoginType.Google, false), (LoginState.loginType, LoginByGoogle.IsNewUser));
    }

    [Fact]
    public void AnAutomaticGuestLoginPutsTheWaysAwayUntilThePageShowsAgain()
    {
        var offered = Agent.loginTypes.LoginTypeList;
        Assert.Contains(offered, type => type.loginType == LoginType.Guest);

        Agent.loginTypes.AutoLoginByGuest = true;
        Agent.ShowTypesPage();
        // The guest request shows that the automatic login has begun; from then on the page offers
        // no way of signing in.
        Assert.True(rig.Host.RunUntil(() => rig.Server.Requests.Any(request => request.Path.Contains("user/recoverguest"))));
        Assert.Empty(Agent.loginTypes.LoginTypeList);

        // The switch goes off before the page is shown again, or the guest login would start once
        // more instead of the list returning.
        Agent.loginTypes.AutoLoginByGuest = false;
        Agent.HideLogin();
        Agent.ShowTypesPage();
        Assert.Equal(offered, Agent.loginTypes.LoginTypeList);
    }

    sealed class ScriptedSignIn(params SignInOutcome[] outcomes) : IGoogleSignIn
    {
        public int Attempts { get; private set; }

        public GoogleAccount? Account { get; } = new("ada@example.com", "token", "Ada");

        /// <summary>
        /// Answers at once, inside the call. Attempts past the end repeat the last outcome: with
        /// two outcomes, the third attempt gives the second again. An empty list would throw.
        /// </summary>
        public void Authenticate(Action<SignInOutcome> done) => done(outcomes[Math.Min(Attempts++, outcomes.Length - 1)]);
    }
}
