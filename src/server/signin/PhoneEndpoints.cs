using System.Security.Cryptography;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>Registers and signs in players by a code sent to their number.</summary>
/// <remarks>The password that a registration carries is the same for everybody, so it is never kept.</remarks>
sealed class PhoneEndpoints(Database database, SignInCodes codes, LiveSessions sessions, ServerOptions options) : IEndpoints
{
    public void Map(Api api)
    {
        api.Core.Post("user/register", Register, Access.Anyone);
        api.Core.Post("user/makeready", MakeReady, Access.AnyoneOrPlayer);
        api.Core.Post("user/upgradeguest", UpgradeGuest);
        foreach (var route in (string[])["user/resetpassword", "user/resendregistercode", "user/resendguestcode"])
            api.Core.Post(route, RenewCode, Access.Anyone);
        foreach (var route in (string[])["otp/requestcode", "centralize/otprequest"])
            api.Core.Post(route, RequestCode, Access.Anyone);

        api.Core.Post("user/verify", call => SignIn(call, call.Text("ActivitionCode")), Access.AnyoneOrPlayer);
        api.Core.Post("otp/confrimcode", call => SignIn(call, call.Text("Code")), Access.AnyoneOrPlayer);
        api.Core.Post("user/login", Login, Access.AnyoneOrPlayer);
        api.Core.Post("user/verifyguest", VerifyGuest);
    }

    static Account? AccountOf(Transaction tx, Contact contact) => tx.Accounts().FindByIdentity(Contact.Provider, contact.Key);

    static Contact Unregistered(Transaction tx, Contact contact) =>
        AccountOf(tx, contact) is null ? contact : throw SignInRefusals.AlreadyRegistered();

    static void RequireGuest(Transaction tx, Call call)
    {
        if (!tx.IsGuest(call.UserId))
            throw SignInRefusals.NotAGuest();
    }

    // No account is made until the code comes back, so typing somebody's number reserves nothing.
    Reply Register(Call call) => database.Write(tx =>
    {
        codes.Send(tx, Unregistered(tx, Contact.Of(call)));
        return Reply.Ok(new UserModel());
    });

    // A number without its code proves nothing, so the account waits for a code before it earns what a registration does.
    Reply MakeReady(Call call) => database.Write(tx =>
        tx.SignIn(tx.Enrol(call, Contact.Provider, Unregistered(tx, Contact.Of(call)).Key, proved: false), call));

    Reply UpgradeGuest(Call call) => database.Write(tx =>
    {
        RequireGuest(tx, call);
        codes.Send(tx, Unregistered(tx, Contact.Of(call)));

        // The reward is owed once the code comes back and the guest is registered, not for typing a number.
        return Reply.Done;
    });

    Reply RenewCode(Call call) => database.Write(tx =>
    {
        var contact = Contact.Of(call);
        if (AccountOf(tx, contact) is null && !SignInCodes.IsPending(tx, contact))
            throw SignInRefusals.UnknownContact();

        codes.Send(tx, contact);
        return Reply.Done;
    });

    Reply RequestCode(Call call) => database.Write(tx =>
    {
        var contact = Contact.Of(call);
        if (WebRegistration.IsFor(call, contact) && AccountOf(tx, contact) is null)
        {
            // A code that is still good is kept: the link that the page made of it may yet come back.
            if (!SignInCodes.IsLive(tx, contact))
                codes.Send(tx, contact);
            return new Reply(WebRegistration.Status, WebRegistration.PageFor(call, contact));
        }

        codes.Send(tx, contact);
        return Reply.Ok(call.OptionalText("RequestId") ?? Guid.NewGuid().ToString("N"));
    });

    Reply Login(Call call)
    {
        var contact = Contact.Of(call);
        var password = call.Text("Password");
        return IsTestAccount(contact, password) ? database.Write(tx => Open(tx, call, contact)) : SignIn(call, password);
    }

    Reply SignIn(Call call, string code)
    {
        var contact = Contact.Of(call);
        return codes.Redeem(contact, code, tx => Open(tx, call, contact));
    }

    Reply VerifyGuest(Call call)
    {
        var contact = Contact.Of(call);
        return codes.Redeem(contact, call.Text("ActivitionCode"), tx =>
        {
            RequireGuest(tx, call);
            return tx.Enrol(call, Contact.Provider, Unregistered(tx, contact).Key, proved: true).Profile(call);
        });
    }

    /// <summary>Signs in the number's account, which the caller has proved by a code or the test account's password.</summary>
    Reply Open(Transaction tx, Call call, Contact contact)
    {
        if (AccountOf(tx, contact) is not { } account)
            return tx.SignIn(tx.Enrol(call, Contact.Provider, contact.Key, proved: true), call);

        // The number's owner has proved it now; whoever signed in by merely typing it loses the account.
        sessions.Revoke(tx, account.Id);
        return tx.SignIn(tx.Proved(account), call);
    }

    bool IsTestAccount(Contact contact, string password) =>
        options is { Development: true, TestAccount: { } test }
        && Contact.Parse(test.Phone)?.Key == contact.Key
        && CryptographicOperations.FixedTimeEquals(Secrets.Digest(password), Secrets.Digest(test.Password));
}
