using Flickdisc.Server.Accounts;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Friends;

/// <summary>What an inviter earns: one package for each invited player who has registered.</summary>
/// <remarks>
/// Guests cost nothing to make, and nor does a number typed without its code, so they count only once a registration of
/// theirs has been proved.
/// </remarks>
static class InviteLadder
{
    const string Proved = AccountStore.IsProvedRegistered;

    static readonly Lazy<Rewards> Ladder = new(() => Content.Read<Rewards>("server/invites.json"));

    public static int WelcomeCoins => Ladder.Value.WelcomeCoins;

    public static Package[] Packages => Ladder.Value.Packages;

    /// <summary>All that has been gained once this many invited players have registered.</summary>
    public static int GainedBy(int registered) => Packages.Take(registered).LastOrDefault()?.Price ?? 0;

    /// <summary>Pays the player's inviter, if any, the next step of the ladder once the player is registered.</summary>
    public static void PayInviterOf(this Transaction tx, int invitedId)
    {
        var inviterId = tx.First<int?>(
            $"SELECT inviter_id FROM invitations JOIN accounts ON id = invited_id WHERE invited_id = @invitedId AND {Proved}",
            new { invitedId });
        if (inviterId is not { } id)
            return;

        var registered = tx.Invited(id).Registered;
        tx.Wallet(id).Credit(Currency.Coin, GainedBy(registered) - GainedBy(registered - 1));
    }

    public static (int All, int Registered) Invited(this Transaction tx, int inviterId) => tx.First<(int, int)>(
        $"""
        SELECT count(*), count(*) FILTER (WHERE {Proved})
        FROM invitations JOIN accounts ON id = invited_id WHERE inviter_id = @inviterId
        """,
        new { inviterId });

    sealed record Rewards(int WelcomeCoins, Package[] Packages);

    public sealed record Package(string TitleKey, string CardKey, string DestKey, int Price, string CardColor);
}
