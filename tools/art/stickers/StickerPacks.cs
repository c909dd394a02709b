/*
 * Builds the named SVG pictures of the chat catalogue's emoji packs: an icon for each pack, then
 * each of its stickers twice, in colour and greyed, and last the shop's picture. A face is a
 * character picked by pack id with a mood laid over it, and Sticker wraps it in a document. The
 * grey copy is made from the finished markup by rewriting its colours, so both share the same
 * shapes.
 */
using System.Text.RegularExpressions;
using Flickdisc.Editions;
using Flickdisc.Foundation.Files;
using Flickdisc.Session.Chat;
using Flickdisc.Social.Chat;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Stickers;

/// <summary>Every sticker of the chat catalogue, in colour and locked, with the packs' icons and their shop's picture.</summary>
static partial class StickerPacks
{
    /// <summary>Each pack starts at another mood, so that no two look alike side by side.</summary>
    const int MoodShift = 5;

    public static IEnumerable<(string Name, string Svg)> All() =>
    [
        .. Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks)
            .Where(pack => pack.type == ChatTypeEnum.Emoji).SelectMany(Pictures),
        ("Club/chat", Shop()),
    ];

    static IEnumerable<(string Name, string Svg)> Pictures(ChatData pack)
    {
        yield return (ChatKeys.PackIcon(pack.packageId), Sticker(pack.packageId, mood: 0));

        // A pack's card may show a sticker beyond its last.
        foreach (var id in Enumerable.Range(0, pack.lastId).Union(pack.onCardEmojiIds))
        {
            var sticker = Sticker(pack.packageId, id + pack.packageId * MoodShift);
            yield return (ChatKeys.Sticker(pack.packageId, id), sticker);
            yield return (ChatKeys.Sticker(pack.packageId, id, usable: false), HexColour().Replace(sticker, Grey));
        }
    }

    static string Sticker(int character, int mood) => Document("-66 -68 132 132", Face(character, mood));

    /// <summary>
    /// The mood wraps round by remainder, but the character does not, so a pack id needs its own
    /// entry. Pack 2's sticker 3 asks for mood 3 + 2 * 5 = 13.
    /// </summary>
    static string Face(int character, int mood) => Characters.ByPack[character] + Moods.All[mood % Moods.All.Length];

    static string Shop() => Document("0 0 450 360",
        Shape("M250 20H400q34 0 34 34v56q0 34-34 34H320l-44 36 6-36H250q-34 0-34-34V54q0-34 34-34z", "#ffffff"),
        Circle(277, 82, 14, "#1c6fe0"), Circle(325, 82, 14, "#1c6fe0"), Circle(373, 82, 14, "#1c6fe0"),
        Placed(340, 270, 1.35, Face(character: 2, mood: 2).Replace("skin", "fur")),
        Placed(140, 220, 2.3, Face(character: 0, mood: 3)));

    static string Grey(System.Text.RegularExpressions.Match colour)
    {
        var rgb = Convert.FromHexString(colour.ValueSpan[1..]);
        // The weights add up to 0.56, so black gives 40 and white 182.8, cut to 182: the greys run
        // from #282828 to #b6b6b6.
        var level = (int)(40 + 0.17 * rgb[0] + 0.33 * rgb[1] + 0.06 * rgb[2]);
        return $"#{level:x2}{level:x2}{level:x2}";
    }

    /// <summary>
    /// Only six lower-case digits match; a colour written short, like #fff, stays as it is.
    /// </summary>
    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();
}
