using Flickdisc.Shell.DynaPage;

namespace Flickdisc.Editions.Login;

/// <summary>The first page of the login panel: lists the ways of signing in, and takes the only one by itself.</summary>
public sealed class LoginTypeController : Component
{
    public Node backButtonInMenu = null!;

    /// <summary>The guest button stands in it; a player who is signed in has no use for it.</summary>
    public Node SignedOutOnly = null!;

    /// <summary>Signs in as a guest at start-up without asking.</summary>
    public bool AutoLoginByGuest { get; set; }

    /// <summary>The ways of signing in that the edition offers now.</summary>
    public List<LoginTypeClass> LoginTypeList => [.. Node.GetComponentsInChildren<LoginTypeClass>()];

    protected override void OnEnable()
    {
        var agent = LoginAgentController.Instance;
        agent.Dress(DynaStateType.DEFAULT);
        SignedOutOnly.SetActive(!agent.CanReturnToMenu);
        backButtonInMenu.SetActive(agent.CanReturnToMenu);

        var types = LoginTypeList;
        if (AutoLoginByGuest && !LoginAgentController.IsInMainScene)
        {
            types.Find(type => type.loginType == LoginType.Guest)?.LoginByCode();
        }
        else if (types is [var only])
        {
            Log.Info($"AutoSwitch to login by{only.Node.Name}");
            only.LoginByCode();
        }
    }
}
