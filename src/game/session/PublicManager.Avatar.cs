/*
 * Keeps the account picture in step between the market, the server and a cache file. SyncAvatar
 * runs before the player's data is fetched; LoadCachedAvatar then decides whether the sign-in must
 * also fetch the picture parameter, whose Base64 text goes to KeepAvatar. Bytes are decoded before
 * they are shown or written to the cache.
 */
using System.Buffers.Text;
using Flickdisc.Backend;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    static string AvatarPath => AvatarCache.GoogleImagePath;

    /// <summary>Uploads a changed account picture or downloads a missing one; the sign-in goes on whatever happens.</summary>
    void SyncAvatar(byte[]? picture, Action then)
    {
        // Calls the continuation even when the bytes are null or empty, since the rest of the
        // sign-in waits for it.
        void Finish(byte[]? bytes)
        {
            if (bytes is { Length: > 0 })
                KeepAvatar(bytes);
            then();
        }

        var backend = NimbraKit.Instance;
        var cached = ReadCachedAvatar();
        // With no cached file the comparison is against an empty span, so any picture that has
        // bytes counts as changed and is uploaded.
        if (picture is not null && !picture.AsSpan().SequenceEqual(cached?.Bytes))
            backend.UpdateAvatar(Convert.ToBase64String(picture), Attempt.Guard<UserModel>((_, _, _, _) => Finish(picture)));
        else if (picture is null && cached is null && ProfileData?.Avatar is { Length: > 0 } address)
            backend.GetFile(address, Attempt.Guard<byte[]>((_, bytes, _, _) => Finish(bytes)), isVirtual: true);
        else
            then();
    }

    bool LoadCachedAvatar()
    {
        if (ReadCachedAvatar() is not { } cached)
            return false;

        GoogleAvatar = cached.Picture;
        return true;
    }

    void KeepAvatar(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return;

        // Checked first because FromBase64String throws on malformed text, which would break off
        // the sign-in callback.
        if (Base64.IsValid(base64))
            KeepAvatar(Convert.FromBase64String(base64));
        else
            Log.Warning("The account picture on the server is not Base64.");
    }

    void KeepAvatar(byte[] bytes)
    {
        GoogleAvatar = Picture.Decode(bytes);
        if (GoogleAvatar is null)
        {
            // Kept, it would count as cached and never be fetched again.
            Log.Warning("The account picture is not a picture.");
            return;
        }

        AtomicFile.TryWrite(AvatarPath, bytes, "The account picture");
    }

    /// <summary>The cached account picture; a file that is no picture is deleted, so that the picture is fetched again.</summary>
    static (byte[] Bytes, Picture Picture)? ReadCachedAvatar()
    {
        // A file that cannot be read or deleted counts as no cache, so the caller falls back to
        // fetching; exceptions that are not file failures pass through.
        try
        {
            if (!File.Exists(AvatarPath))
                return null;

            var bytes = File.ReadAllBytes(AvatarPath);
            if (Picture.Decode(bytes) is { } picture)
                return (bytes, picture);

            Log.Warning($"{AvatarPath} is damaged, so the account picture is fetched again.");
            File.Delete(AvatarPath);
            return null;
        }
        catch (Exception e) when (AtomicFile.IsFailure(e))
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
