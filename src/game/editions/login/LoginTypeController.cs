using Flickdisc.Session.Editions;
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

    /// <summary>The buttons that an automatic guest login put away; they come back when the page shows again.</summary>
    List<LoginTypeClass> putAway = [];

    protected override void OnEnable()
    {
        // Only these: the edition hides the ways that it does not offer, and they stay hidden.
        putAway.ForEach(type => type.Node.SetActive(true));
        putAway = [];

        var agent = LoginAgentController.Instance;
        agent.Dress(DynaStateType.DEFAULT);
        SignedOutOnly.SetActive(!agent.CanReturnToMenu);
        backButtonInMenu.SetActive(agent.CanReturnToMenu);

        var types = LoginTypeList;
        if (AutoLoginByGuest && !LoginAgentController.IsInMainScene)
        {
            LoginAsGuest(types);

            // The guest login is under way, so nothing is left to choose.
            types.ForEach(type => type.Node.SetActive(false));
            putAway = types;
        }
        else if (types is [var only])
        {
            Log.Info($"AutoSwitch to login by{only.Node.Name}");
            only.LoginByCode();
        }
    }

    static void LoginAsGuest(List<LoginTypeClass> types)
    {
        foreach (var type in types)
        {
            Log.Info($"{type.loginType}");
            if (type.loginType != LoginType.Guest)
                continue;

            type.LoginByCode();
            return;
        }
    }
}
