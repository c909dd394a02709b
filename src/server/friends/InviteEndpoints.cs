/*
 * Gives each player who asks an invite code, shows progress on the reward ladder and accepts
 * another player's code. Describe draws the code on first use, and EnterCode looks it up to link
 * the two players. The amounts and the rule for who counts as registered come from InviteLadder.
 */
using System.Globalization;
using System.Security.Cryptography;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Friends;

/// <summary>Hands out invite codes, takes each player's one entry and pays both sides, the inviter by the ladder.</summary>
sealed class InviteEndpoints(Database database) : IEndpoints
{
    // Codes are read out and typed in, so they have no digits, which each language draws its own way, and spell no word.
    const string CodeCharacters = "BCDFGHJKMNPQRSTVWXZ";
    /// <summary>
    /// Six of 19 letters allow 47,045,881 codes.
    /// </summary>
    const int CodeLength = 6;

    public void Map(Api api)
    {
        api.Core.Get("gamification/get", Describe);
        api.Core.PostOnce("gamification/setinvitedcode", EnterCode);
        api.Core.Post("campaign/getinvitedusercount", call =>
            Reply.Ok(database.Read(tx => tx.Invited(call.UserId)).All.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// This needs a write transaction although it serves a GET, because CodeOf may store a new
    /// code.
    /// </summary>
    Reply Describe(Call call) => database.Write(tx =>
    {
        var invited = tx.Invited(call.UserId);
        return Reply.Ok(new
        {
            InviteCode = CodeOf(tx, call.UserId),
            AwardPackages = InviteLadder.Packages,
            AwardSteps = Enumerable.Range(0, InviteLadder.Packages.Length + 1),
            Gained = InviteLadder.GainedBy(invited.Registered),
            Mutual = invited.All,
            invited.Registered,
        });
    });

    static Reply EnterCode(Call call, Transaction tx)
    {
        var code = call.Text("code").Trim().ToUpperInvariant();
        // A player's own code is filtered out by the query, so it gets the same refusal as an
        // unknown one.
        var inviterId = tx.First<int?>(
                "SELECT user_id FROM invite_codes WHERE code = @code AND user_id <> @UserId", new { code, call.UserId })
            ?? throw Refusal.BadRequest("The code is not another player's.");
        if (tx.Execute("INSERT OR IGNORE INTO invitations VALUES (@UserId, @inviterId)", new { call.UserId, inviterId }) == 0)
            throw Refusal.BadRequest("A code has already been entered.");

        // The invitation must be stored first, as this reads it to find the inviter. It pays
        // nothing while the player is unregistered; the welcome coins below do not depend on that.
        tx.PayInviterOf(call.UserId);
        tx.Wallet(call.UserId).Credit(Currency.Coin, InviteLadder.WelcomeCoins);
        tx.Parameters(call.UserId).Set(ParameterNameEnum.INV, true);
        return Reply.Done;
    }

    static string CodeOf(Transaction tx, int userId)
    {
        string? code;
        // The table decides, not the draw: if the insert is ignored because the code is taken, the
        // next read still finds nothing and another code is drawn.
        while ((code = tx.First<string>("SELECT code FROM invite_codes WHERE user_id = @userId", new { userId })) is null)
        {
            var drawn = RandomNumberGenerator.GetString(CodeCharacters, CodeLength);
            tx.Execute("INSERT OR IGNORE INTO invite_codes VALUES (@userId, @drawn)", new { userId, drawn });
        }

        return code;
    }
}
