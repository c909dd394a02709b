using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Login;

/// <summary>One way of signing in, behind a button of the login panel's first page.</summary>
public abstract class LoginTypeClass : Component, IClickHandler
{
    public abstract LoginType loginType { get; }

    /// <summary>Starts this login.</summary>
    public abstract void LoginByCode();

    void IClickHandler.OnClick() => LoginByCode();
}
