namespace Flickdisc.Server.Http;

/// <summary>Who may call a route.</summary>
public enum Access
{
    /// <summary>The holder of a valid session token.</summary>
    Player,

    /// <summary>Everybody; a token is not looked at.</summary>
    Anyone,

    /// <summary>A player, and only while the server runs in development mode.</summary>
    Developer,
}
