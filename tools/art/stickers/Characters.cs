/*
 * Builds the heads of the sticker packs as SVG fragments without eyes or mouths, which Moods draws
 * about the same origin. Each method layers its shapes from back to front and defines its gradient
 * under the same id, skin, so two heads in one document would clash. ByPack stores the four
 * results in pack order.
 */
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Stickers;

/// <summary>The heads, one for each sticker pack, about the origin and with room for a face of radius 44.</summary>
static class Characters
{
    public static readonly string[] ByPack = [Sunny(), Football(), Lion(), Robot()];

    static string Sunny() => string.Concat(Fade("skin", "#ffe873", "#ffb12b"),
        Circle(0, 2, 50, "#d9820b"), Circle(0, 0, 48, "url(#skin)"), Oval(-16, -32, 34, 14, "#ffffff", 0.4));

    static string Football()
    {
        // One patch at the top, repeated every 72 degrees. It reaches out to y = -56, past the
        // ball's radius of 48, so the clip has to trim it.
        var patches = Enumerable.Range(0, 5).Select(corner => Group($"transform=\"rotate({corner * 72})\"",
            Shape("M0-33-15-43-9-56H9L15-43z", "#171a26"), Line("M-15-43-30-42M15-43 30-42", "#9fb2d4", 2)));
        return string.Concat(Fade("skin", "#ffffff", "#cfdcf0"), """<clipPath id="ball"><circle r="48"/></clipPath>""",
            Circle(0, 0, 51, "#b4c8ee"), Circle(0, 0, 48, "url(#skin)"), Group("clip-path=\"url(#ball)\"", patches));
    }

    static string Lion() => string.Concat(Fade("skin", "#ffd88a", "#f5a94a"),
        Shape(Star(0, 0, 62, points: 14, waist: 0.8), "#a8481a"), Circle(0, 0, 52, "#c9641f"),
        Circle(-32, -34, 13, "#f5a94a"), Circle(32, -34, 13, "#f5a94a"),
        Circle(-32, -34, 6, "#a8481a"), Circle(32, -34, 6, "#a8481a"),
        Circle(0, 0, 44, "url(#skin)"), Oval(0, 20, 52, 38, "#fff2d6"), Shape("M-7 2H7L0 10z", "#5a2a12"));

    /// <summary>
    /// The blue box behind the face is slightly larger and shows as a border: 3 wide at the sides,
    /// 2 above and 4 below.
    /// </summary>
    static string Robot() => string.Concat(Fade("skin", "#c8f4ff", "#6cc4f0"),
        Line("M0-44V-55", "#5873a8", 4), Circle(0, -57, 6, "#ff5f55"), Box(-57, -14, 114, 30, "#5873a8", 8),
        Box(-49, -45, 98, 94, "#2f6bb0", 26), Box(-46, -43, 92, 88, "url(#skin)", 24),
        Circle(-34, 33, 3, "#2f6bb0"), Circle(34, 33, 3, "#2f6bb0"), Oval(-14, -35, 36, 7, "#ffffff", 0.6));
}
