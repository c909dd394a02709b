/*
 * Lists the players and coaches as Person values and turns each into a finished round picture. All
 * walks both lists, names each picture after its position or key, and passes the person to Framed,
 * which layers a tinted disc, faint rays and the portrait. The lists hold only choices of colour,
 * hairstyle and features; Portrait does the drawing.
 */
using static Flickdisc.Art.Colours;
using static Flickdisc.Art.Markup;
using static Flickdisc.Art.People.Features;
using static Flickdisc.Art.People.Hairstyle;

namespace Flickdisc.Art.People;

/// <summary>The players' avatars and the coaches.</summary>
static class Cast
{
    const string Fair = "#fbd9bd", Peach = "#f2c29b", Olive = "#dca574", Bronze = "#bd7f4e", Umber = "#8f5a36";
    const string Black = "#221a1c", Brown = "#4d2d18", Chestnut = "#8a4a22", Ginger = "#d9662a";
    const string Blond = "#eebf55", Grey = "#c9ced8";

    /// <summary>
    /// The position in this array is the number in the file name, from Avatar_Player_0 to
    /// Avatar_Player_25, so new people belong at the end: inserting or reordering gives existing
    /// numbers another face. With Scarf, the third argument is the colour of the cloth, not of
    /// hair.
    /// </summary>
    static readonly Person[] Avatars =
    [
        new(Peach, Swept, Brown, Blue, Sky),
        new(Olive, Ponytail, Black, Scarlet, Gold, Lashes | Grin),
        new(Umber, Crop, Black, Gold, Leaf, Beard | Grin),
        new(Fair, Spikes, Blond, Violet, Teal, Stern),
        new(Peach, Scarf, Teal, White, Pink, Lashes),
        new(Olive, Quiff, Black, White, Scarlet, Stubble),
        new(Fair, Curls, Ginger, Leaf, Sky, Freckles | Grin),
        new(Bronze, Afro, Black, Teal, Orange, Headband | Grin),
        new(Fair, Long, Blond, Blue, Violet, Lashes),
        new(Olive, Crop, Black, Scarlet, Sky, Cap | Moustache),
        new(Umber, Puffs, Black, Pink, Teal, Lashes | Earrings | Grin),
        new(Peach, Crest, Scarlet, Ink, Gold, FacePaint | Stern),
        new(Bronze, Swept, Black, Leaf, Gold, Glasses | Beard),
        new(Fair, Bob, Black, Gold, Blue, Lashes | Glasses),
        new(Peach, Receding, Grey, Navy, Orange, Moustache),
        new(Bronze, Scarf, Violet, Gold, Sky, Lashes | Grin),
        new(Fair, Quiff, Chestnut, Orange, Blue, Shades | Grin),
        new(Olive, Bun, Brown, White, Leaf, Lashes | Earrings),
        new(Umber, Crest, Blond, Scarlet, Violet, Earrings | Stubble),
        new(Peach, Long, Brown, Sky, Scarlet, Headband | Beard),
        new(Fair, Ponytail, Ginger, Navy, Teal, Lashes | Freckles),
        new(Olive, Curls, Black, Blue, Pink, FacePaint | Grin),
        new(Bronze, Bob, Brown, Leaf, Gold, Lashes | Cap),
        new(Fair, Swept, Grey, Teal, Violet, Beard | Stern),
        new(Peach, Spikes, Black, Scarlet, Leaf, Headband | Grin),
        new(Umber, Long, Violet, White, Orange, Shades | Grin),
    ];

    /// <summary>
    /// The key ends the file name, as in Coaches/Coach_Photo_InaTorvik, so renaming it renames the
    /// picture. With Suit, the last colour serves twice: as the disc behind the person and as the
    /// tie.
    /// </summary>
    static readonly Dictionary<string, Person> Coaches = new()
    {
        ["BrunoHollis"] = new(Peach, Crop, Chestnut, Leaf, Teal, Tracksuit | Cap | Moustache),
        ["MatteoVrane"] = new(Olive, Quiff, Black, Navy, Sky, Tracksuit | Stubble | Grin),
        ["InaTorvik"] = new(Fair, Ponytail, Blond, Scarlet, Pink, Tracksuit | Lashes),
        ["GordonMast"] = new(Peach, Receding, Grey, "#3b4a6b", Orange, Suit | Glasses | Stern),
        ["TamsinQuell"] = new(Umber, Bun, Black, Navy, Violet, Suit | Lashes | Earrings | Grin),
        ["PiotrSaldane"] = new(Olive, Swept, Grey, Ink, "#f5b623", Suit | Beard | Stern),
    };

    public static IEnumerable<(string Name, string Svg)> All() =>
    [
        .. Avatars.Select((person, id) => ($"Flags/Avatar_Player_{id}", Framed(person))),
        .. Coaches.Select(coach => ($"Coaches/Coach_Photo_{coach.Key}", Framed(coach.Value))),
    ];

    /// <summary>
    /// The gradient's id must match the url(#ground) that fills the disc. Later parts cover earlier
    /// ones, so the portrait comes last.
    /// </summary>
    static string Framed(Person person) => Roundel(
        Fade("ground", Mix(person.Ground, White, 0.45), person.Ground), Circle(0, 0, 64, "url(#ground)"),
        Shape(Teams.Pattern.Rays.Outline, White, 0.13), Placed(0, 0, 0.98, new Portrait(person).Draw()));
}
