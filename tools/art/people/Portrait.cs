/*
 * Turns a Person into a list of SVG fragments, ordered from back to front. Draw fixes that order,
 * and its helpers return the fragments for one part of the portrait, leaving out features that the
 * person lacks. Paired details are drawn for the right half only, where x is positive, and
 * BothSides mirrors them about x = 0.
 */
using static Flickdisc.Art.Colours;
using static Flickdisc.Art.Markup;

namespace Flickdisc.Art.People;

/// <summary>Draws a person's head and shoulders about the origin, to fill a circle of radius 64.</summary>
sealed class Portrait(Person person)
{
    const string Lips = "#7a2e2a";

    string Shadow => Mix(person.Skin, "#7a3220", 0.28);

    /// <summary>
    /// Each fragment covers those before it, so the front hair must follow the face and the
    /// headwear must follow the hair. Neck() also draws the collar, so a Scarf leaves out the
    /// suit's or tracksuit's details too.
    /// </summary>
    public IEnumerable<string> Draw() =>
    [
        Shape("M-56 76Q-56 42-22 36H22Q56 42 56 76z", person.Clothes),
        person.Hair.Behind == "" ? "" : Shape(person.Hair.Behind, Mix(person.HairColour, Ink, 0.22)),
        .. person.Hair == Hairstyle.Scarf ? [] : Neck(),
        .. person.Hair.CoversEars ? [] : Ears(),
        Shape("M-26-14Q-26-40 0-40T26-14V0Q24 26 0 28-24 26-26 0z", person.Skin),
        Shape("M26-14V0Q24 26 0 28 21 18 21-4V-24z", Shadow, 0.45),
        .. Cheeks(), .. Mouth(), .. Eyes(),
        Line("M1-1l3 7q-3 2-6 1", Shadow, 2),
        Shape(person.Hair.Front, person.HairColour),
        .. Headwear(),
    ];

    bool Has(Features feature) => person.Features.HasFlag(feature);

    string[] If(Features feature, params string[] parts) => Has(feature) ? parts : [];

    static string[] BothSides(params string[] parts) => [.. parts, Group("transform=\"scale(-1 1)\"", parts)];

    /// <summary>
    /// The neck is painted over the collar, so only a rim of the collar shows: on a plain shirt the
    /// trim reaches down to y = 54 and the neck to 46.
    /// </summary>
    string[] Neck() => [.. Collar(), Shape("M-11 18h22v18L0 46-11 36z", Shadow)];

    string[] Collar()
    {
        // Light clothes, above 0.7, get dark trim so that it stands out. Suit is tested first and
        // wins if both outfits are set; with neither, the result is a shirt collar.
        var trim = Lightness(person.Clothes) > 0.7 ? Ink : White;
        if (Has(Features.Suit))
        {
            return
            [
                Shape("M-16 33h32L0 80z", White), Shape("M-4 46h8l-2 6 5 24H-7l5-24z", person.Ground),
                .. BothSides(Shape("M14 32l13 7-3 10-5 1 3 5L2 80z", Mix(person.Clothes, White, 0.14))),
            ];
        }

        return Has(Features.Tracksuit)
            ?
            [
                .. BothSides(
                    Line("M27 40Q47 46 50 76", trim, 4), Shape("M11 27l9 7L0 54z", trim), Line("M15 40 2 62", Gold, 1.5)),
                Box(-4, 60, 8, 12, "#dfe6f2", 4),
            ]
            : [Shape("M-18 35h36L0 54z", trim), .. BothSides(Line("M34 43 41 70", trim, 4, 0.85))];
    }

    string[] Ears() => BothSides(
        [Oval(27, -2, 11, 15, person.Skin), Oval(28, -2, 4, 8, Shadow), .. If(Features.Earrings, Circle(28.5, 8, 3.2, Gold))]);

    string[] Cheeks() => BothSides(
    [
        Oval(16, 7, 10, 6, "#ff5a4d", 0.18),
        .. If(Features.Freckles, Line("M12 4h.1M17 3h.1M15 7h.1M20 6h.1", Shadow, 1.8)),
        .. If(Features.FacePaint, Line("M12 4h9", person.Clothes, 3), Line("M12 8h9", White, 3)),
    ]);

    /// <summary>
    /// Grin wins over Stern here, though Stern still slants the brows in Eyes. The beard fills the
    /// jaw, an oval of skin then clears room for the lips, and the moustache goes on last.
    /// </summary>
    string[] Mouth()
    {
        const string Jaw = "M-26-4Q-27 30 0 33 27 30 26-4 23 10 14 11 0 6-14 11-23 10-26-4z";
        string[] lips = Has(Features.Grin)
            ? [Shape("M-10 13h20q-2 10-10 10t-10-10z", Lips), Shape("M-8.5 13.8h17L7 17.5H-7z", White)]
            : [Line(Has(Features.Stern) ? "M-6 17q7 1 13-2" : "M-8 15q8 7 16 0", Lips, 2.2)];
        return
        [
            .. If(Features.Stubble,
                Shape("M-26 0Q-24 26 0 28 24 26 26 0 22 11 14 11 0 7-14 11-22 11-26 0z", person.HairColour, 0.3)),
            .. If(Features.Beard, Shape(Jaw, person.HairColour), Oval(0, 17, 23, 12, person.Skin)),
            .. lips,
            .. If(Features.Moustache, Shape("M0 9q11-3 15 7Q6 16 0 13-6 16-15 16-11 6 0 9z", person.HairColour)),
        ];
    }

    /// <summary>
    /// The highlights stand outside BothSides so that both fall to the right of their pupils: -9
    /// and 11 against -10 and 10, where mirroring would give -11 and 11. Shades come last to cover
    /// the eyes.
    /// </summary>
    string[] Eyes() =>
    [
        .. BothSides(
        [
            Oval(10.5, -5, 10, 9, White), Circle(10, -5, 3.3, "#2a1d18"),
            Line(Has(Features.Stern) ? "M5-12l12-3" : "M6-14q6-3 11 0", Mix(BrowColour, Ink, 0.3), Has(Features.Lashes) ? 2 : 3),
            .. If(Features.Lashes, Line("M5.5-6q4-6 10-1l2.5-2", Ink, 1.6)),
            .. If(Features.Glasses, Line("M0-6h3q0-6 8-6t8 7-8 7-8-8M19-7l7-2", Ink, 2)),
        ]),
        Circle(-9, -6.3, 1.1, White), Circle(11, -6.3, 1.1, White),
        .. If(Features.Shades, BothSides(Shape("M0-11h26v3l-4 1Q22 3 12 3T2-7H0z", Ink), Line("M9-3l5-5", Sky, 1.6))),
    ];

    /// <summary>
    /// With a Scarf, HairColour is the cloth's, so the brows use Ink instead. Hairstyle is a
    /// record, so == compares its contents, not the reference.
    /// </summary>
    string BrowColour => person.Hair == Hairstyle.Scarf ? Ink : person.HairColour;

    string[] Headwear() =>
    [
        .. If(Features.Headband,
            Shape("M-27-27Q0-36 27-27l1 8Q0-28-28-19z", White), Line("M-26-23Q0-32 26-23", person.Clothes, 2.5)),
        .. If(Features.Cap,
            Shape("M-29-21Q-30-50 0-50T29-21z", person.Clothes), Shape(Star(0, -37, 7), White),
            Shape("M-32-17Q0-36 32-17 0-23-32-17z", Mix(person.Clothes, Ink, 0.45))),
    ];
}
