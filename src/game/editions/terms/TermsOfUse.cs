namespace Flickdisc.Editions.Terms;

/// <summary>The terms that a signed-out player accepts at every start, before signing in.</summary>
public sealed class TermsOfUse : Component
{
    public Node TermsOfUsePage = null!;
    public Label Title = null!;

    public static void OpenLink(string address) => App.OpenUrl(address);

    public void ShowTermsOfUse()
    {
        Language.DefaultInitialize();
        Title.Key = Market.mymarket._MarketName.ToString();
        TermsOfUsePage.SetActive(true);
    }

    public void Accept()
    {
        TermsOfUsePage.SetActive(false);
        PublicManager.Instance.AfterUpdateCheck(GetEventType.Normal);
    }
}
