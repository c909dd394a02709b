/*
 * Turns pack and item numbers into keys for the chat's art and texts, formatted invariantly so
 * that they do not depend on the current culture.
 */
using static System.FormattableString;

namespace Flickdisc.Social.Chat;

/// <summary>The names of the chat's pictures and texts.</summary>
public static class ChatKeys
{
    /// <summary>
    /// Pack 3 with item 7 gives "Stickers/Emoji_03_07_On", or the same ending in "_Off" when it is
    /// not usable.
    /// </summary>
    public static string Sticker(int packId, int id, bool usable = true) =>
        Invariant($"{PackIcon(packId)}_{id:00}_{(usable ? "On" : "Off")}");

    public static string PackIcon(int packId) => Invariant($"Stickers/Emoji_{packId:00}");

    public static string Phrase(int packId, int id) => Invariant($"Chat_{packId}_{id}");

    public static string PackTitle(int packId) => Invariant($"ChatPack_{packId}");
}
