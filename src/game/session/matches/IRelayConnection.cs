namespace Flickdisc.Session.Matches;

/// <summary>The signed-in player's connection to the relay, which the session opens and closes with their online play.</summary>
public interface IRelayConnection
{
    /// <summary>Connects an online player, and keeps reconnecting after a drop.</summary>
    void Connect();

    /// <summary>Closes the connection, and stops reconnecting.</summary>
    void Disconnect();
}
