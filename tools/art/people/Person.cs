namespace Flickdisc.Art.People;

/// <summary>The features that tell one portrait from another.</summary>
sealed record Person(string Skin, Hairstyle Hair, string HairColour, string Clothes, string Ground, Features Features = default);

/// <summary>What a portrait has besides a plain smiling face and a football shirt.</summary>
[Flags]
enum Features
{
    None = 0,
    Lashes = 1 << 0,
    Grin = 1 << 1,
    Beard = 1 << 2,
    Stubble = 1 << 3,
    Moustache = 1 << 4,
    Glasses = 1 << 5,
    Shades = 1 << 6,
    Headband = 1 << 7,
    Cap = 1 << 8,
    Freckles = 1 << 9,
    FacePaint = 1 << 10,
    Earrings = 1 << 11,
    Stern = 1 << 12,
    Suit = 1 << 13,
    Tracksuit = 1 << 14,
}
