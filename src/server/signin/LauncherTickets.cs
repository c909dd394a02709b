using System.Security.Cryptography;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>The tickets by which a launcher vouches for the player it starts the game for.</summary>
public static class LauncherTickets
{
    public const int LifetimeSeconds = 24 * 60 * 60;

    const int TicketLength = 32;

    /// <summary>Makes a ticket for a launcher's user; only its hash is kept.</summary>
    public static string IssueLauncherTicket(this Transaction tx, string launcherId)
    {
        var ticket = RandomNumberGenerator.GetHexString(TicketLength, lowercase: true);
        tx.Execute("DELETE FROM launcher_tickets WHERE expires_at <= @Now", new { tx.Now });
        tx.Execute(
            "INSERT INTO launcher_tickets VALUES (@hash, @launcherId, @Now + @LifetimeSeconds)",
            new { hash = Secrets.Digest(ticket), launcherId, tx.Now, LifetimeSeconds });
        return ticket;
    }

    internal static bool IsLauncherTicket(this Transaction tx, string launcherId, string? ticket) =>
        ticket is not null && tx.First<bool>(
            "SELECT 1 FROM launcher_tickets WHERE ticket_hash = @hash AND launcher_id = @launcherId AND expires_at > @Now",
            new { hash = Secrets.Digest(ticket), launcherId, tx.Now });
}
