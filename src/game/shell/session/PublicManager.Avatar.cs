/*
 * Keeps the account picture in step between the sign-in, the server and a cache file. SyncAvatar
 * compares the given picture with the file, uploads, downloads or does neither, and then lets the
 * sign-in continue. Both KeepAvatar overloads end in the one that decodes the bytes into
 * GoogleAvatar and writes the file, which LoadCachedAvatar can read back without the server.
 */
using System.Buffers.Text;
using Flickdisc.Backend;
using Flickdisc.Editions.Login;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Shell.Session;

public sealed partial class PublicManager
{
    static string AvatarPath => LoginAgentController.GoogleImagePath;

    /// <summary>Uploads a changed account picture or downloads a missing one; the sign-in goes on whatever happens.</summary>
    void SyncAvatar(byte[]? picture, Action then)
    {
        void Finish(byte[]? bytes)
        {
            if (bytes is { Length: > 0 })
                KeepAvatar(bytes);
            then();
        }

        var backend = NimbraKit.Instance;
        // A missing cache compares as empty, so a non-empty picture is then uploaded; one that
        // equals the cache skips both requests and leaves the file alone.
        if (picture is not null && !picture.AsSpan().SequenceEqual(ReadCachedAvatar()))
            backend.UpdateAvatar(Convert.ToBase64String(picture), Attempt.Guard<UserModel>((_, _, _, _) => Finish(picture)));
        else if (picture is null && !File.Exists(AvatarPath) && ProfileData?.Avatar is { Length: > 0 } address)
            backend.GetFile(address, Attempt.Guard<byte[]>((_, bytes, _, _) => Finish(bytes)), isVirtual: true);
        else
            then();
    }

    bool LoadCachedAvatar()
    {
        if (ReadCachedAvatar() is not { } bytes)
            return false;

        GoogleAvatar = Picture.Decode(bytes);
        return true;
    }

    void KeepAvatar(string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return;

        if (Base64.IsValid(base64))
            KeepAvatar(Convert.FromBase64String(base64));
        else
            Log.Warning("The account picture on the server is not Base64.");
    }

    void KeepAvatar(byte[] bytes)
    {
        // Decoded before the write, so a disk error costs only the cached copy and the picture is
        // still set for this session.
        GoogleAvatar = Picture.Decode(bytes);
        try
        {
            AtomicFile.Write(AvatarPath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e.Message);
        }
    }

    /// <summary>
    /// Gives null for an unreadable file as well as a missing one, so its callers treat both as no
    /// cache.
    /// </summary>
    static byte[]? ReadCachedAvatar()
    {
        try
        {
            return File.Exists(AvatarPath) ? File.ReadAllBytes(AvatarPath) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
