/*
 * Answers for the caller's own account, taken from the call's user id, and serves pictures by the
 * account id in the path. A change and the profile it answers with share one write transaction, so
 * the reply shows the new state. Picture types are told from the leading bytes, both on upload and
 * on serving, so no type is stored.
 */
using System.Globalization;

namespace Flickdisc.Server.Accounts;

/// <summary>Reads and changes the caller's profile, and serves uploaded pictures.</summary>
sealed class ProfileEndpoints(Database database) : IEndpoints
{
    const int MinNicknameLength = 3;

    public void Map(Api api)
    {
        api.Core.Get("user/me", call => database.Read(tx => tx.Accounts().Get(call.UserId)).Profile(call));
        api.Core.Post("user/updateprofile", UpdateProfile);
        api.Core.Post("user/updateavatar", UpdateAvatar);
        api.Raw.MapGet("/avatars/{id:int}", ServeAvatar);
    }

    Reply UpdateProfile(Call call)
    {
        var nickname = call.OptionalText("Nickname", AccountStore.MaxNicknameLength);
        // An absent nickname compares as false and passes; " ab " trims to 2 characters and is
        // refused.
        if (nickname?.Trim().Length < MinNicknameLength)
            throw Refusal.BadRequest("SRV-ParameterMinLength");

        if (call.OptionalText("OldPassword") is not null)
            throw Refusal.BadRequest("Accounts have no password to change; they open with a code.");

        return database.Write(tx =>
            (nickname is null ? tx.Accounts().Get(call.UserId) : tx.Accounts().Rename(call.UserId, nickname)).Profile(call));
    }

    Reply UpdateAvatar(Call call)
    {
        var text = call.Text("Avatar", JsonTransport.MaxBodyBytes);
        var buffer = new byte[text.Length];
        // Base64 decodes to fewer bytes than it has characters (8 give at most 6), so the buffer
        // suffices and only malformed text fails.
        if (!Convert.TryFromBase64String(text, buffer, out var length) || MediaType(buffer) is null)
            throw Refusal.BadRequest("The avatar must be a PNG or JPEG picture in Base64.");

        return database.Write(tx =>
        {
            // Only the decoded bytes are stored, without the buffer's unused tail.
            tx.Execute("REPLACE INTO avatars VALUES (@UserId, @picture)", new { call.UserId, picture = buffer[..length] });
            tx.Execute("UPDATE accounts SET avatar_version = avatar_version + 1 WHERE id = @UserId", new { call.UserId });
            return tx.Accounts().Get(call.UserId).Profile(call);
        });
    }

    Task ServeAvatar(HttpContext http)
    {
        // The route's int constraint has already turned away anything that would not convert.
        var id = Convert.ToInt32(http.Request.RouteValues["id"], CultureInfo.InvariantCulture);
        var picture = database.Read(tx => tx.Accounts().Picture(id));
        return (picture is null ? Results.NotFound() : Results.Bytes(picture, MediaType(picture))).ExecuteAsync(http);
    }

    static string? MediaType(byte[] picture) => picture switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => "image/png",
        [0xFF, 0xD8, 0xFF, ..] => "image/jpeg",
        _ => null,
    };
}
