/*
 * Holds hair outlines as SVG path data, in the coordinates of the head that Portrait draws: x from
 * -26 to 26, y from -40 at the top to 28 at the chin. Portrait paints Behind before the neck and
 * face, in a darker tone, and Front over the finished face. CoversEars makes it leave out the
 * ears, and the earrings with them.
 */
namespace Flickdisc.Art.People;

/// <summary>Hair as two outlines: what lies over the forehead and what hangs behind the head.</summary>
sealed record Hairstyle(string Front, string Behind = "", bool CoversEars = false)
{
    const string Parted = "M-28-4Q-34-45 0-45T28-4Q22-22 6-29-6-16-24-14z";
    const string Close = "M-27-8Q-31-43 0-43T27-8L22-24Q0-32-22-24z";

    public static readonly Hairstyle Crop = new(Close);
    public static readonly Hairstyle Swept = new("M-27-6Q-36-34-18-42-2-54 18-44 36-38 27-6L22-22Q4-18-12-28L-23-20z");
    public static readonly Hairstyle Quiff = new("M-27-7Q-32-32-21-39-14-58 22-53 18-48 21-43 33-34 27-7L22-25Q0-33-22-25z");
    public static readonly Hairstyle Spikes = new(
        "M-27-7-33-32l8 1-3-16 12 5 4-14 10 10 9-11 5 13 13-6-1 15 9 1-6 27-5-17Q0-31-22-24z");
    public static readonly Hairstyle Crest = new("M-10-27Q-14-50 0-60 14-50 10-27 0-23-10-27z");
    public static readonly Hairstyle Receding = new("M-27-3Q-34-22-22-33l-1 26zM27-3Q34-22 22-33l1 26z");
    /// <summary>
    /// An arc whose ends coincide draws nothing, so this one ends .1 to the right of its start and
    /// then closes: in effect a full ellipse, 80 by 74, about (0, -22). Bun and Puffs do the same.
    /// </summary>
    public static readonly Hairstyle Afro = new(Close, "M0-59a40 37 0 1 0 .1 0z");

    public static readonly Hairstyle Curls = new("M-27-8a9 9 0 0 1-4-16 10 10 0 0 1 8-16 11 11 0 0 1 16-7 11 11 0 0 1 17 1"
        + " 11 11 0 0 1 15 8 9 9 0 0 1 6 15 9 9 0 0 1-4 15L22-22a8 8 0 0 1-14-3 9 9 0 0 1-15 0 9 9 0 0 1-15 3z");

    public static readonly Hairstyle Long = new(Parted, "M-30-24Q-42 20-38 44H38Q42 20 30-24z", CoversEars: true);

    public static readonly Hairstyle Bob = new(
        "M-29 0Q-35-45 0-45T29 0L23-19H-23z", "M-30-24Q-42 10-32 25H32Q42 10 30-24z", CoversEars: true);

    public static readonly Hairstyle Bun = new(Parted, "M0-61a13 12 0 1 0 .1 0z");
    public static readonly Hairstyle Puffs = new(Close, "M-28-52a15 15 0 1 0 .1 0zM28-52a15 15 0 1 0 .1 0z");
    public static readonly Hairstyle Ponytail = new(Parted, "M14-40Q46-52 46-16q0 20 6 32Q28 12 28-14z");

    /// <summary>
    /// The second outline in Front runs the opposite way round from the first, which leaves a hole
    /// for the face.
    /// </summary>
    public static readonly Hairstyle Scarf = new(
        "M0-46Q34-46 33-4 32 30 0 44-32 30-33-4-34-46 0-46zM0-29Q-23-24-23-3-22 22 0 26 22 22 23-3 23-24 0-29z",
        "M-31 0Q-30 26-36 40 0 62 36 40 30 26 31 0z", CoversEars: true);
}
