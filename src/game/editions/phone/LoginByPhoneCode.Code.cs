using Flickdisc.Editions.Login;
using Flickdisc.Editions.Markets;
using Flickdisc.Platform.Analytics;
using Flickdisc.Shell.DynaPage;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Editions.Phone;

public sealed partial class LoginByPhoneCode
{
    public const int ResendSeconds = 180;

    const int MinCodeLength = 4;
    const int MaxResendsInARow = 2;

    public LoginUIClass CodeEntry = null!;
    public Label CodeSentto = null!;
    public Label ActivationResendCountDown = null!;
    public activationCode_Arabic ActivationOkButton = null!;
    public Node ActivationResendButton = null!;
    public Button ActivationBackButton = null!;

    Routine? resendTimerCoroutine;

    public TextInput ActivationCode => CodeEntry.Input;

    /// <summary>The seconds left before a new code may be asked for.</summary>
    public int resendTimer { get; private set; }

    public int ResendTriesTime { get; private set; }

    /// <summary>The backend's id of the last code request, which a resend quotes.</summary>
    public string requestId { get; set; } = "";

    // The Gulf edition has one button for confirming and for resending.
    static bool HasOneButton => Market.mymarket is UaeSorvaneMarket;

    bool HasCode => ActivationCode.Value.Length >= MinCodeLength;

    /// <summary>A code is on its way: shows its page, on which resend and back wait for a countdown.</summary>
    public void ShowCodePage(int waitSeconds = ResendSeconds)
    {
        LoaingPanel.Instance.HideLoading();
        IntegratedLogin.Hide();
        VerifyPanel.SetActive(true);
        agent.Dress(DynaStateType.ACTIVATION);
        UpdateLabel();
        ActivationCode.IsFocused = true;

        StopTimerCoroutine();
        resendTimer = waitSeconds;
        resendTimerCoroutine = StartRoutine(CountDown());
    }

    public void UpdateLabel() => CodeSentto.Text = Localization.Format("CodeSentto", agent.username);

    public void SelectOTPInput() => AnalyticController.LogEvent(AnalyticsEvents.CountPageOTPInputClicked);

    public void CheckValidation(string code)
    {
        if (HasCode)
            AnalyticController.LogEvent(AnalyticsEvents.CountPageOTPValidCode);
        RefreshCodePage();
    }

    public void Sub_VerifyCode()
    {
        AnalyticController.LogEvent(AnalyticsEvents.OTPConfirmPressed);
        Market.mymarket.Sub_VerifyCode();
    }

    public void ResendActiveCode()
    {
        if (++ResendTriesTime > MaxResendsInARow)
        {
            ResendTriesTime = 0;
            return;
        }

        // The old code is about to be replaced, and the new one may be filled in before the reply.
        ActivationCode.Value = "";
        LoaingPanel.Instance.ShowLoading();
        if (LoginSimulator)
            ShowCodePage();
        else
            Market.mymarket.ResendActiveCode();
    }

    public void ResendActiveCodeCallback(bool status, string? response, string message, int code)
    {
        if (status)
        {
            ShowCodePage();
            return;
        }

        AnalyticController.LogEvent(message);
        LoginMessage.Show(message);
    }

    public void OnWrongNumberClicked()
    {
        AnalyticController.LogEvent(AnalyticsEvents.CountPageOTPWrongNumber);
        ActiveLoginPage();
    }

    public void StopTimerCoroutine() => resendTimerCoroutine?.Stop();

    IEnumerable<Wait> CountDown()
    {
        for (RefreshCodePage(); resendTimer > 0; RefreshCodePage())
        {
            yield return Wait.Seconds(1);
            resendTimer--;
        }
    }

    void RefreshCodePage()
    {
        var isWaiting = resendTimer > 0;
        CodeEntry.Mark(HasCode);
        ActivationResendCountDown.SetActive(isWaiting);
        ActivationResendCountDown.Text =
            Localization.Format("Login_ResendIn", DateTimeUtility.BeautifulDiffWithoutSins(resendTimer, extended: true));
        ActivationResendButton.SetActive(!isWaiting && !HasOneButton);
        ActivationBackButton.Interactable = !isWaiting;
        ActivationOkButton.ChangeButtonState(
            HasCode ? ActivationStateEnum.RegisterEnable
            : HasOneButton && !isWaiting ? ActivationStateEnum.Resend
            : ActivationStateEnum.RegisterDisable);
    }
}
