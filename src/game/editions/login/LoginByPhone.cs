using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Login;

/// <summary>The button that leads to the phone pages.</summary>
public sealed class LoginByPhone : LoginTypeClass
{
    public override LoginType loginType => LoginType.Phone;

    public override void LoginByCode()
    {
        Log.Info("Login by LoginByPhone");
        LoginAgentController.Instance.ShowPhonePage();
        PublicManager.Instance.EnterMiniGame = false;
    }

    public static void DisableBackButton() => LoginAgentController.Instance.loginTypes.backButtonInMenu.SetActive(false);

    public static void ResetLoginPages() => LoginAgentController.Instance.loginByPhone.ResetLoginPages();
}
