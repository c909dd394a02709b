using System.Security.Cryptography;
using System.Text;

namespace Flickdisc.Server.Settings;

/// <summary>
/// Numbers the content that clients keep a copy of, so that they download it again exactly when it has changed.
/// </summary>
public static class ContentVersions
{
    const int SecondsPerMinute = 60;

    /// <summary>The version of this content: the same as before when it is unchanged, and otherwise higher.</summary>
    public static int VersionOf(this Transaction tx, string name, string content)
    {
        // Counting in minutes keeps a new database ahead of whatever a client got from an older one.
        var values = new { name, hash = SHA256.HashData(Encoding.UTF8.GetBytes(content)), minute = tx.Now / SecondsPerMinute };
        return tx.First<int>(
            """
            INSERT INTO content_versions VALUES (@name, @hash, @minute)
            ON CONFLICT DO UPDATE SET hash = @hash, version = IIF(hash = @hash, version, MAX(version + 1, @minute))
            RETURNING version
            """,
            values);
    }
}
