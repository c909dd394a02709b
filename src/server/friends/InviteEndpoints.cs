using System.Globalization;
using System.Security.Cryptography;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Friends;

/// <summary>Hands out invite codes, takes each player's one entry and pays both sides.</summary>
sealed class InviteEndpoints(Database database) : IEndpoints
{
    // Codes are read out and typed in, so they have no digits, which each language draws its own way, and spell no word.
    const string CodeCharacters = "BCDFGHJKMNPQRSTVWXZ";
    const int CodeLength = 6;

    static readonly Lazy<Rewards> Ladder = new(() => Content.Read<Rewards>("server/invites.json"));

    public void Map(Api api)
    {
        api.Core.Get("gamification/get", Describe);
        api.Core.PostOnce("gamification/setinvitedcode", EnterCode);
        api.Core.Post("campaign/getinvitedusercount", call =>
            Reply.Ok(database.Read(tx => Invited(tx, call.UserId)).All.ToString(CultureInfo.InvariantCulture)));
    }

    Reply Describe(Call call) => database.Write(tx =>
    {
        var invited = Invited(tx, call.UserId);
        return Reply.Ok(new
        {
            InviteCode = CodeOf(tx, call.UserId),
            AwardPackages = Ladder.Value.Packages,
            AwardSteps = Enumerable.Range(0, Ladder.Value.Packages.Length + 1),
            Gained = Ladder.Value.GainedBy(invited.All),
            Mutual = invited.All,
            invited.Registered,
        });
    });

    Reply EnterCode(Call call) => database.Write(tx =>
    {
        var code = call.Text("code").Trim().ToUpperInvariant();
        var inviterId = tx.First<int?>(
                "SELECT user_id FROM invite_codes WHERE code = @code AND user_id <> @UserId", new { code, call.UserId })
            ?? throw Refusal.BadRequest("The code is not another player's.");
        if (tx.Execute("INSERT OR IGNORE INTO invitations VALUES (@UserId, @inviterId)", new { call.UserId, inviterId }) == 0)
            throw Refusal.BadRequest("A code has already been entered.");

        var count = Invited(tx, inviterId).All;
        tx.Wallet(inviterId).Credit(Currency.Coin, Ladder.Value.GainedBy(count) - Ladder.Value.GainedBy(count - 1));
        tx.Wallet(call.UserId).Credit(Currency.Coin, Ladder.Value.WelcomeCoins);
        tx.Parameters(call.UserId).Set(ParameterNameEnum.INV, true);
        return Reply.Done;
    });

    static string CodeOf(Transaction tx, int userId)
    {
        string? code;
        while ((code = tx.First<string>("SELECT code FROM invite_codes WHERE user_id = @userId", new { userId })) is null)
        {
            var drawn = RandomNumberGenerator.GetString(CodeCharacters, CodeLength);
            tx.Execute("INSERT OR IGNORE INTO invite_codes VALUES (@userId, @drawn)", new { userId, drawn });
        }

        return code;
    }

    static (int All, int Registered) Invited(Transaction tx, int inviterId) => tx.First<(int, int)>(
        """
        SELECT count(*), count(*) FILTER (WHERE NOT is_guest)
        FROM invitations JOIN accounts ON id = invited_id WHERE inviter_id = @inviterId
        """,
        new { inviterId });

    /// <summary>One package for each invited player; its price is all that has been gained once it is reached.</summary>
    sealed record Rewards(int WelcomeCoins, Package[] Packages)
    {
        public int GainedBy(int invited) => Packages.Take(invited).LastOrDefault()?.Price ?? 0;
    }

    sealed record Package(string TitleKey, string CardKey, string DestKey, int Price, string CardColor);
}
