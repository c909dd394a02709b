using Flickdisc.Editions.Login;
using Flickdisc.Editions.Markets;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.DynaPage;

namespace Flickdisc.Editions.Phone;

/// <summary>The two phone pages of the login panel, for the number and for the code; the edition sends their requests.</summary>
public sealed partial class LoginByPhoneCode(LoginAgentController agent) : Component
{
    public Node LoginPage = null!;
    public Node VerifyPanel = null!;
    public IntegratedLogin PhoneEntry = null!;
    public Button LoginButton = null!;
    public Node LoginBackButton = null!;

    /// <summary>Skips the backend and pretends that every code was sent, for looking at the pages.</summary>
    public bool LoginSimulator { get; set; }

    /// <summary>The operator of the number that the Gulf edition's button checked last.</summary>
    public string OperatorName { get; private set; } = "";

    /// <summary>The operator of a normalised number; null when the edition does not know the number.</summary>
    public static DetectOperatorModel? OfflineDetectOperator(string phone) => Market.mymarket.OperatorOf(phone) is { } code
        ? new DetectOperatorModel { Operator = code, IsRUV = code == "ruv", MSISDN = phone }
        : null;

    public static bool checkPhone(string phone) => OfflineDetectOperator(phone) is not null;

    /// <summary>Shows the number page, with whatever was typed there.</summary>
    public void ActiveLoginPage()
    {
        VerifyPanel.SetActive(false);
        ActivationCode.Value = "";
        LoginPage.SetActive(true);
        agent.Dress(DynaStateType.REGISTER);
    }

    public void ResetLoginPages()
    {
        ResendTriesTime = 0;
        LoginPage.SetActive(false);
        PhoneEntry.LoginPanel.Input.Value = "";
        ActiveLoginPage();
        LoginBackButton.SetActive(agent.loginTypes.LoginTypeList.Count > 1);
    }

    /// <summary>The number field has been clicked.</summary>
    public void StopScaleInput() => AnalyticController.LogEvent(AnalyticsEvents.CountPageLoginInputClicked);

    /// <summary>The button of the number page.</summary>
    public void Continue()
    {
        if (Market.mymarket is UaeSorvaneMarket)
            CheckOperatorAndRegister();
        else
            Register();
    }

    public void Register()
    {
        if (PhoneEntry.PhoneNumber.Length == 0)
            LoginMessage.Show("EnterNeededFileds");
        else if (OfflineDetectOperator(PhoneEntry.GetPhoneNumber()) is { } detected)
            DetectoperatorCallback(detected);
        else
            LoginMessage.Show("EnterFilled");
    }

    public void CheckOperatorAndRegister()
    {
        var phone = PhoneEntry.GetPhoneNumber();
        if (OfflineDetectOperator(phone) is not { } detected)
        {
            LoginMessage.Show("CheckPhoneNumberTryagain");
            return;
        }

        if (Market.mymarket is not UaeSorvaneMarket gulf)
            return;

        gulf.OperatorName = OperatorName = detected.Operator;
        CodeSentto.Text = Localization.Format("CodeSentto", phone);
        Log.Info($"MSISDN={phone}  Operator={detected.Operator}");
        Register();
    }

    /// <summary>One step back, as far as the buttons on the page allow it.</summary>
    public void GoBack()
    {
        if (VerifyPanel.ActiveSelf)
            ActivationBackButton.Node.Click();
        else if (LoginBackButton.ActiveSelf)
            LoginBackButton.Click();
        else
            Quit();
    }

    /// <summary>Gives up on signing in: back to the menu if there is one, else on as a guest.</summary>
    public void Quit()
    {
        if (agent.CanReturnToMenu)
        {
            agent.ShowHomePage();
            return;
        }

        var onNumberPage = LoginPage.ActiveSelf;
        AnalyticController.LogEvent(
            onNumberPage ? AnalyticsEvents.CountPageLoginExitClicked : AnalyticsEvents.CountPageOTPExitClicked);
        // Not the quit prompt's words: a Yes here goes on as a guest, and the prompt must say so.
        LoginMessage.Confirm("Login_SkipQuestion", DialogBoxButton.YesNo, () =>
        {
            AnalyticController.LogEvent(onNumberPage ? "CountPageLoginExitConfirmed" : AnalyticsEvents.CountPageOTPExit);
            LoginByGuest.Login(PhoneEntry.GetPhoneNumber());
        });
    }

    protected override void OnEnable()
    {
        ResetLoginPages();
        agent.switchtoBluredBackGround(LoginAgentController.IsInMainScene);
    }

    protected override void OnDisable() => agent.switchtoBluredBackGround(false);

    void DetectoperatorCallback(DetectOperatorModel detected)
    {
        LoginWait.Begin();
        AnalyticController.LogEvent(AnalyticsEvents.LoginButttonPressed);
        AnalyticController.OperatorReport(detected.Operator);
        SettingsStore.SetString(MarketKeys.GetKeyByMarket("Operator"), detected.Operator);

        // A registration always belongs to the default edition, whichever one was stored.
        Log.Info($"Register->Old Market={Market.mymarket.GetType().Name}");
        SettingsStore.DeleteKey(MarketKeys.GetKeyByMarket(Market.EditionKey));
        var market = Market.CreateMarket(DoInit: true);
        Log.Info($"market changet to {market.GetType().Name}");
        agent.username = detected.MSISDN;

        if (LoginSimulator)
            Simulate(market);
        else if (market.PlaysAsGuest(detected.Operator))
            LoginByGuest.Login(detected.MSISDN);
        else
            market.LoginProcessWithNimbra();
    }

    /// <summary>Answers in place of the backend, as the code request of each edition would.</summary>
    void Simulate(Market market)
    {
        switch (market)
        {
            case UaeSorvaneMarket gulf:
                gulf.SimulateCodeSent();
                break;
            case CafeBazaarMarket:
                LoginPage.SetActive(false);
                ShowCodePage();
                break;
            default:
                // The other roads have nothing to pretend, and the overlay must not stay up.
                LoginWait.End();
                break;
        }
    }
}
