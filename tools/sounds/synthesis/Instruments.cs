/*
 * Defines each instrument as a function from pitch and length to a track, which Score.Play calls
 * once per note. Struck and plucked sounds come from Oscillator.Modes as partials that decay
 * separately; Bass, Organ and Brass pass a wave function to Oscillator.Play and shape it to the
 * note's length. Marimba, Bell and Guitar ignore the length, so holding their notes in a score
 * changes nothing.
 */
using static Flickdisc.Sounds.Synthesis.Envelope;
using static Flickdisc.Sounds.Synthesis.Oscillator;

namespace Flickdisc.Sounds.Synthesis;

/// <summary>Plays one note of a pitch and a length.</summary>
delegate Track Instrument(double hertz, double seconds);

/// <summary>The pitched instruments of the band.</summary>
static class Instruments
{
    public static readonly Instrument Marimba = (hertz, _) => Modes(hertz, (1, 1, 0.13), (4, 0.3, 0.035), (9.2, 0.08, 0.012));

    public static readonly Instrument Bell = (hertz, _) =>
        Modes(hertz, (1, 1, 0.2), (2, 0.25, 0.12), (3.01, 0.12, 0.07), (4.2, 0.08, 0.03));

    public static readonly Instrument SteelPan = (hertz, seconds) =>
        Modes(hertz, (1, 1, 0.16 + seconds / 4), (2.003, 0.55, 0.18), (3, 0.2, 0.1), (4.01, 0.12, 0.05)).Shaped(Strike(2, 0.006));

    public static readonly Instrument Guitar = (hertz, _) =>
        Modes(hertz, [.. Enumerable.Range(1, 8).Select(n => ((double)n, Sin(n * 0.7) / n, 0.11 / Sqrt(n)))]);

    public static readonly Instrument Bass = (hertz, seconds) =>
        Play(seconds, _ => hertz, (phase, t) => Sin(phase) + Exp(-t * 5) * (0.55 * Sin(2 * phase) + 0.25 * Sin(3 * phase)))
            .Shaped(Strike(0.6, 0.005))
            .Shaped(Hold(seconds, 0.002, 0.05));

    /// <summary>Two horns a little apart in pitch.</summary>
    public static readonly Instrument Brass = (hertz, seconds) =>
        Horn(hertz * 0.998, seconds) + Horn(hertz * 1.002, seconds) * 0.6;

    public static readonly Instrument Organ = (hertz, seconds) =>
        Play(seconds, t => hertz * (1 + 0.003 * Sin(Tau * 6.5 * t)), (p, _) => Drawbars(p) / 2).Shaped(Hold(seconds, 0.01, 0.04));

    /// <summary>
    /// Needs a phase that runs on past a full turn, as Oscillator.Play gives it; wrapped at Tau,
    /// the terms at half and 1.5 times the phase would jump.
    /// </summary>
    static double Drawbars(double phase) =>
        0.6 * Sin(phase / 2) + Sin(phase) + 0.4 * Sin(1.5 * phase) + 0.5 * Sin(2 * phase) + 0.2 * Sin(4 * phase);

    static Track Horn(double hertz, double seconds)
    {
        // Keeps the partials below HighestHertz: 14 of them at 440 Hz, but only 11 at 880 Hz.
        int partials = Min(14, (int)(HighestHertz / hertz));
        // The extra 0.04 s lets a note fade out over the start of the next. Wave reads the same
        // curve, so the horn turns duller as it gets quieter.
        var loudness = Hold(seconds + 0.04, 0.03, 0.08);
        return Play(seconds + 0.04, Pitch, Wave).Shaped(loudness) * 0.5;

        // A player scoops up into the note, and adds vibrato only once it is held.
        double Pitch(double t) => hertz * (1 - 0.025 * Exp(-t / 0.02) + 0.005 * Smooth(t / 0.5) * Sin(Tau * 5.5 * t));

        double Wave(double phase, double t)
        {
            double brightness = 500 + 2200 * loudness(t) * (0.7 + 0.3 * Exp(-t * 6));
            return Enumerable.Range(1, partials).Sum(n => Sin(n * phase) / Sqrt(n) * Exp(-n * hertz / brightness));
        }
    }
}
