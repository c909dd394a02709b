using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Platform;
using Flickdisc.Platform.SignIn;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>The PC edition that a launcher starts, and whose player the launcher names.</summary>
public sealed class VarnokMarket : SteamMarket
{
    LauncherSession? launcher;

    public override MarketName _MarketName => MarketName.Varnok;

    /// <summary>The player's id at the launcher; empty when the launcher did not start the game.</summary>
    public string IduserVarnok => launcher?.UserId ?? "";

    public override bool IsMarketReadyForServer() =>
        IduserVarnok.Length > 0 && IduserVarnok == SettingsStore.GetString(MarketKeys.GetKeyByMarket(MarketKeys.LastLoginKey));

    public override void LoginProcessWithNimbra()
    {
        if (launcher is null)
        {
            LoginMessage.Show("RunVarnokLauncher", App.Quit);
            return;
        }

        LoginWait.Begin();
        NimbraKit.Instance.VarnokLogin(
            launcher.UserId, launcher.Ticket, GuestNickname, VarnokloginCallBack, "windows", "varnok", App.Version);
    }

    protected override void Init() => launcher = PlatformServices.Launcher.ReadSession();

    protected override void SignInAtStart() => LoginProcessWithNimbra();

    void VarnokloginCallBack(bool status, UserModel? response, string message, int code)
    {
        if (status)
        {
            SettingsStore.SetString(MarketKeys.GetKeyByMarket(MarketKeys.LastLoginKey), IduserVarnok);
            Agent.CompleteLogin(LoginType.Varnok);
            return;
        }

        LoginMessage.Ask(LoginMessage.Problem, DialogBoxButton.YesNo, retry =>
        {
            if (retry)
                LoginProcessWithNimbra();
            else
                App.Quit();
        });
    }
}
