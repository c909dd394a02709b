using Flickdisc.Editions.Login;
using Flickdisc.Editions.Markets;
using Flickdisc.Platform.Analytics;

namespace Flickdisc.Editions.Phone;

/// <summary>The one field in which a player types a mobile number; it checks the number as it grows.</summary>
public sealed class IntegratedLogin(LoginByPhoneCode pages) : Component
{
    public LoginUIClass LoginPanel = null!;

    public static IntegratedLogin Instance => LoginAgentController.Instance.loginByPhone.PhoneEntry;

    /// <summary>The text as it was typed.</summary>
    public string PhoneNumber { get; private set; } = "";

    public static void Hide() => Instance.SetActive(false);

    /// <summary>The number as the backend is to get it.</summary>
    public string GetPhoneNumber() => Market.mymarket.NormalisePhone(PhoneNumber);

    public void CheckPhone(string typed)
    {
        SetCharacterLimit();
        PhoneNumber = typed;

        var isKnown = LoginByPhoneCode.checkPhone(GetPhoneNumber());
        pages.LoginButton.Interactable = isKnown;
        LoginPanel.Mark(isKnown);
        if (isKnown)
            AnalyticController.LogEvent(AnalyticsEvents.CountPageLoginValidPhone);
    }

    protected override void OnEnable()
    {
        pages.StopTimerCoroutine();
        if (PublicManager.Instance.testPhone && Market.mymarket is not CafeBazaarMarket)
            LoginPanel.Input.Value = Market.TestPhone.phoneNumber;

        CheckPhone(LoginPanel.Text);
        LoginPanel.Input.IsFocused = true;
    }

    // The limit follows the text before the latest change, which is enough once the prefix stands.
    void SetCharacterLimit() => LoginPanel.Input.CharacterLimit = Market.mymarket.PhoneInputLimit(PhoneNumber);
}
