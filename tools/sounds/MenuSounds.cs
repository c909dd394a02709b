/*
 * Lists the sounds of the menu as recipes, each a name with the function that makes its track when
 * called. Short ones are written in the list itself, and longer ones are methods below it. Room
 * gives several of them the same echo, while the looping search sound has its own and is wrapped
 * to its exact length.
 */
using static Flickdisc.Sounds.Synthesis.Instruments;
using static Flickdisc.Sounds.Synthesis.Percussion;

namespace Flickdisc.Sounds;

/// <summary>The sounds of buttons, pages and the shop, all in the key of the menu's tune.</summary>
static class MenuSounds
{
    public static Recipe[] All { get; } =
    [
        new("Touch", -11, () => Bubble(520, 0.022) + Burst(3000, 1, 0.002, seed: 1) * 0.25),
        new("BackButton", -11, () => Drum(330, 0.03, bend: 0.9)),
        new("TapSwitch", -13, () => Marimba.Play(0.05, "G5")),
        new("SetttingTouch", -12, () => Track.Mix((0, Burst(1800, 4, 0.004, seed: 2)), (0.05, Clave * 0.8))),
        new("PageIn", -17, () => Whoosh(0.26, 450, 2400)),
        new("PageOut", -18, () => Whoosh(0.24, 2200, 420)),
        new("PopUpSournd", -11, () => Track.Mix((0, Bubble(330, 0.035)), (0.07, Bell.Play(0.1, "G5") * 0.4))),
        new("YesButtonSound", -10, () => Marimba.Play(0.07, "E5 C6")),
        new("NoButtonSound", -11, () => Marimba.Play(0.08, "E5 A4")),
        new("FormationSelection", -10, () => Marimba.Play(0.045, "C5 D5 E5 G5 C6") + Whoosh(0.2, 600, 1800) * 0.2),
        new("TeamSelection", -9, () => Room(Brass.Play(0.08, "G4 C5+E5 - -") + Drum(130, 0.06) * 0.8)),
        new("FundChange", -16, Coins),
        new("SkillChange", -11, () => Room(Bell.Play(0.06, "G5 D6 G6"))),
        new("Purchase", -8, () => Room(Track.Mix((0, Snare * 0.6), (0.06, Bell.Play(0.08, "G5 C6 E6+G6+C7"))))),
        new("PurchaseErrorSound", -13, () => Organ.Play(0.06, "Eb4 - . C4 - - -").LowPass(1400)),
        new("UpgradeTeam", -8, () => Room(Whoosh(0.4, 400, 3000) * 0.5 + SteelPan.Play(0.07, "C5 E5 G5 C6 E6+G5 - -"))),
        new("LevelUP", -6, LevelUp),
        new("MatchMakingSearch", -16, Searching, Loops: true),
        new("MatchMakeFindOponentSearch", -7, Found),
    ];

    static Track Room(Track track) => track.Reverb(0.7, 0.35);

    /// <summary>
    /// The pitch rises from hertz towards twice that: 520 is at about 849 after one decay. The
    /// sound lasts seven decays, when the glide is within a thousandth of its end.
    /// </summary>
    static Track Bubble(double hertz, double decay) =>
        Oscillator.Sine(decay * 7, t => hertz * (2 - Exp(-t / decay))).Shaped(Envelope.Strike(decay));

    static Track Coins()
    {
        Instrument coin = (hertz, _) => Oscillator.Modes(hertz, (1, 1, 0.04), (2.4, 0.3, 0.02));
        // The 22 notes, 0.065 s apart, take 1.43 s.
        return coin.Play(0.065, "C6 G6 E6 A6 C6 G6 E6 C7 D6 A6 E6 G6 D6 C7 E6 A6 G6 C7 E6 A6 G6 C7");
    }

    /// <summary>
    /// The bell, cymbal and kick enter at 0.66 s, six steps of 0.11, together with the last brass
    /// chord; a change of step must move them too.
    /// </summary>
    static Track LevelUp() => Room(Track.Mix(
        (0, Brass.Play(0.11, "G4 C5 E5 G5+E5 - E5+C5 G5+E5+C5 - - - - -")),
        (0.66, Bell.Play(0.06, "C6 E6 G6 C7") * 0.5 + Cymbal * 0.3 + Kick)));

    /// <summary>
    /// The kick's strokes are on steps 0 and 2, so they fall with the two brass chords, at 0 and
    /// 0.18 s.
    /// </summary>
    static Track Found() => Room(Brass.Play(0.09, "G4+D5 . C5+E5+G5 - - - -") + Pattern(Kick, 0.09, "o.x"));

    /// <summary>
    /// Both parts have 16 steps of 0.125 s, just the 2 s that the loop is wrapped to, so the beat
    /// runs on over the join. The reverb comes first, so that its tail is part of what is wrapped.
    /// </summary>
    static Track Searching() =>
        (Marimba.Play(0.125, "A4 . E5 . A4 . D5 . A4 . E5 . G5 . D5 .") + Pattern(Shaker, 0.125, "xoxoxoxoxoxoxoxo") * 0.4)
        .Reverb(0.9, 0.5)
        .Wrapped(2);
}
