namespace Flickdisc.Server.Http;

/// <summary>Who may call a route.</summary>
public enum Access
{
    /// <summary>The holder of a valid session token.</summary>
    Player,

    /// <summary>Everybody; a token is not looked at.</summary>
    Anyone,

    /// <summary>Everybody; a valid token tells who is calling, and any other is ignored.</summary>
    AnyoneOrPlayer,

    /// <summary>A player, and only while the server runs in development mode.</summary>
    Developer,
}
