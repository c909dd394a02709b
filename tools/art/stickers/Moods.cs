/*
 * Composes the sticker expressions by joining SVG strings. The upper fields hold eyes, mouths and
 * props, and All joins them into eighteen expressions, in which later strings paint over earlier
 * ones. Paired details are drawn on the right, where x is positive, and Pair adds the mirrored
 * left. Static fields are initialised in the order written, so a field must come after those it
 * uses: one read too early is null, which joins as nothing and vanishes without an error.
 */
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.Stickers;

/// <summary>The expressions that every character can wear: a pair of eyes, a mouth and perhaps a prop.</summary>
static class Moods
{
    const string Ink = "#2b1d2e", White = "#ffffff", Red = "#f0403c", Water = "#39a7ff", Gold = "#ffc51f";

    static readonly string OpenEye = Oval(17, -10, 11, 16, Ink) + Circle(18.5, -13.5, 2.4, White);
    static readonly string HappyEye = Line("M9-7q8-13 16 0", Ink, 4.5);
    static readonly string Open = Pair(OpenEye);
    static readonly string Happy = Pair(HappyEye);
    /// <summary>
    /// Mirror alone puts the open eye on the left only, and the closed one stays on the right.
    /// </summary>
    static readonly string Wink = Mirror(OpenEye) + HappyEye;
    static readonly string Shut = Pair(Line("M9-10q8 9 16 0", Ink, 4.5));
    static readonly string Squeezed = Pair(Line("M26-17 11-10 26-3", Ink, 4.5));
    /// <summary>
    /// Three discs, each smaller than the last: a dark rim 1.5 wide, the white, and a pupil 1 unit
    /// nearer the nose, at 16 against 17.
    /// </summary>
    static readonly string Wide = Pair(Circle(17, -11, 12, Ink) + Circle(17, -11, 10.5, White) + Circle(16, -10, 4.5, Ink));
    static readonly string Cross = Open + Pair(Line("M7-17 29-27", Ink, 5));
    static readonly string Worried = Open + Pair(Line("M9-27 28-20", Ink, 4));
    /// <summary>
    /// The brows are drawn as one line, not paired, because they differ: the left lies flat at y =
    /// -21 and the right arches.
    /// </summary>
    static readonly string Doubting = Open + Line("M-27-21H-9M9-25q9-9 19-2", Ink, 4);
    static readonly string Dazed = Pair(Line("M10-17 24-3M24-17 10-3", Ink, 4.5));
    static readonly string InLove = Pair(Heart(18, -10, 1));
    /// <summary>
    /// The larger brown star, 17 against 13, shows behind the gold one as its outline; Crown and
    /// Cup get theirs the same way.
    /// </summary>
    static readonly string Starry =
        Pair(Shape(Star(18, -10, 17, waist: 0.5), "#a8481a") + Shape(Star(18, -10, 13, waist: 0.5), Gold));
    static readonly string Shades = Pair(Shape("M3-20H38v10q0 14-17 14T3-10z", Ink) + Line("M12-14h10", White, 3, 0.6))
        + Line("M-44-18H44", Ink, 5);

    static readonly string Smile = Line("M-18 16q18 17 36 0", Ink, 4.5);
    static readonly string Smirk = Line("M-12 23q18 6 30-9", Ink, 4.5);
    static readonly string Flat = Line("M-13 23 13 20", Ink, 4.5);
    static readonly string Frown = Line("M-16 28q16-16 32 0", Ink, 4.5);
    /// <summary>
    /// Each step after the first reflects the previous control point, so the wave swings up and
    /// down in four steps of 10, from -20 to 20.
    /// </summary>
    static readonly string Wobble = Line("M-20 23q5-7 10 0t10 0 10 0 10 0", Ink, 4);
    static readonly string Gasp = Oval(0, 23, 17, 22, Ink) + Oval(0, 29, 10, 7, Red);
    static readonly string Laugh = Shape("M-24 11H24q-2 27-24 27t-24-27z", Ink) + Shape("M-20 13H20l-2 7H-18z", White)
        + Oval(0, 32, 20, 9, Red);
    static readonly string Wail = Shape("M-18 34q0-22 18-22t18 22z", Ink) + Oval(0, 31, 18, 6, Red);
    static readonly string Teeth = Box(-22, 13, 44, 19, Ink, 8) + Box(-19, 16, 38, 13, White, 6)
        + Line("M-9 16v13M0 16v13M9 16v13", Ink, 1.5);
    /// <summary>
    /// Already contains Smile, laid over the top of the tongue, so an expression that uses it needs
    /// no other mouth.
    /// </summary>
    static readonly string Tongue = Shape("M-8 21H12v10q0 11-10 11t-10-11z", Red) + Smile;

    static readonly string Blush = Pair(Oval(31, 7, 15, 9, "#ff6b7a", 0.6));
    static readonly string Tears = Pair(Drop(40, 2, 1));
    static readonly string Streams = Pair(Box(21, -3, 11, 46, Water, 5));
    static readonly string Sweat = Drop(38, -28, 1.1);
    static readonly string Hearts = Heart(47, -44, 1) + Heart(-50, 38, 0.75);
    static readonly string Fury = Placed(40, -40, 1, Line("M-4-13q0 9-9 9M4-13q0 9 9 9M-4 13q0-9-9-9M4 13q0-9 9-9", Red, 5));
    static readonly string Sparkles = Shape(Star(50, -46, 13, 4, 0.3), Gold) + Shape(Star(-52, 42, 10, 4, 0.3), Gold);
    static readonly string Dream = Circle(34, -36, 4, "#b9a0ff") + Circle(43, -45, 6, "#b9a0ff") + Circle(54, -54, 8, "#b9a0ff");
    static readonly string Plaster = Group("transform=\"translate(24 -35) rotate(28)\"",
        Box(-20, -7, 40, 14, "#e89a6a", 6), Box(-7, -7, 14, 14, "#ffe2c8"));
    static readonly string Crown = Shape("M-27-34-32-61-15-49 0-64 15-49 32-61 27-34z", "#a8481a")
        + Shape("M-24-37-28-55-14-45 0-59 14-45 28-55 24-37z", Gold) + Circle(0, -44, 4, Red);
    /// <summary>
    /// Brings Sparkles along, outside the tilted group, so they keep their own places.
    /// </summary>
    static readonly string PartyHat = Group("transform=\"rotate(-26)\"",
        Shape("M-17-38 0-68 17-38q-17 7-34 0z", "#8a55f0"), Line("M-10-47 7-53", Gold, 4)) + Sparkles;
    static readonly string Cup = Placed(42, 36, 1, Line("M-12-14h-7q0 13 9 13M12-14h7q0 13-9 13", "#d9820b", 3.5),
        Shape("M-14-20H14q0 23-10 26v8h8v8H-12v-8h8v-8q-10-3-10-26z", "#a8481a"),
        Shape("M-11-17H11q0 19-9 21v12h7v3H-9v-3h7V4q-9-2-9-21z", Gold));
    static readonly string RedCard = Group("transform=\"translate(45 30) rotate(14)\"",
        Box(-14, -20, 28, 40, White, 5), Box(-11.5, -17.5, 23, 35, Red, 3));

    /// <summary>
    /// An entry has no name, only its position from 0 to 17, so inserting or reordering shifts the
    /// others. Eyes come first, then the mouth, then any extras, which therefore lie on top.
    /// </summary>
    public static readonly string[] All =
    [
        Open + Smile + Blush,
        Wink + Tongue,
        Shades + Smirk,
        Happy + Laugh + Tears,
        Worried + Frown,
        InLove + Smile + Hearts,
        Shut + Wail + Streams,
        Cross + Teeth + Fury,
        Starry + Laugh + Sparkles,
        Doubting + Flat,
        Happy + Smirk + Crown,
        Shut + Gasp + Dream,
        Worried + Teeth + Sweat,
        Squeezed + Laugh + PartyHat,
        Cross + Frown + RedCard,
        Wide + Gasp,
        Dazed + Wobble + Plaster,
        Wink + Laugh + Cup,
    ];

    static string Pair(string right) => right + Mirror(right);

    /// <summary>
    /// The scale turns x into -x, so an eye at 17 lands at -17. A part that crosses x = 0 would
    /// overlap its own image when paired.
    /// </summary>
    static string Mirror(string part) => Group("transform=\"scale(-1 1)\"", part);

    static string Heart(double x, double y, double scale) =>
        Placed(x, y, scale, Shape("M0 13C-24-3-9-20 0-7 9-20 24-3 0 13z", Red));

    /// <summary>
    /// The outline is drawn about its own origin, from -13 at the tip to 12 at the base, so that
    /// Placed can scale it and then set it anywhere.
    /// </summary>
    static string Drop(double x, double y, double scale) =>
        Placed(x, y, scale, Shape("M0-13C14 4 8 12 0 12S-14 4 0-13z", Water), Circle(-2.5, 4, 2.2, White, 0.7));
}
