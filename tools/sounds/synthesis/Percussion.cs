using static Flickdisc.Sounds.Synthesis.Envelope;
using static Flickdisc.Sounds.Synthesis.Oscillator;

namespace Flickdisc.Sounds.Synthesis;

/// <summary>Drums and other unpitched sounds.</summary>
static class Percussion
{
    public static readonly Track Kick = Drum(58, 0.09, bend: 1.8);
    public static readonly Track Snare = Burst(2600, 0.7, 0.045, seed: 1) + Drum(190, 0.035) * 0.5;
    public static readonly Track Clave = Modes(1750, (1, 1, 0.014), (2.3, 0.3, 0.006));
    public static readonly Track Shaker = Track.Noise(0.1, seed: 2).BandPass(6500, 1.2).Shaped(Strike(0.016, 0.008));
    public static readonly Track Cymbal = Track.Noise(2.4, seed: 3).HighPass(4200).Shaped(Strike(0.38));

    /// <summary>A skin whose pitch falls just after the hit.</summary>
    public static Track Drum(double hertz, double decay, double bend = 0.35) =>
        Sine(decay * 7, t => hertz * (1 + bend * Exp(-t / 0.018))).Shaped(Strike(decay, 0.001));

    /// <summary>The noise of two things touching, with a peak of 1.</summary>
    public static Track Burst(double hertz, double q, double decay, int seed) =>
        Track.Noise(decay * 7, seed).BandPass(hertz, q).Shaped(Strike(decay, 0.0003)).Normalised();

    public static Track Whoosh(double seconds, double fromHertz, double toHertz) => Track.Noise(seconds, seed: 4)
        .BandPass(t => fromHertz * Pow(toHertz / fromHertz, t / seconds), 2.5)
        .LowPass(4500)
        .Shaped(Hold(seconds, seconds * 0.4, seconds * 0.6))
        .Normalised();

    /// <summary>A referee's whistle, trilled by its pea.</summary>
    public static Track Whistle(double seconds)
    {
        var tone = Play(seconds, t => 2650 * (1 - 0.09 * Exp(-t / 0.02) + 0.03 * Trill(t)), (p, _) => Sin(p) + 0.08 * Sin(2 * p));
        var breath = Track.Noise(seconds, seed: 5).BandPass(2800, 2) * 0.45;
        return (tone + breath).Shaped(t => 0.72 + 0.28 * Trill(t)).Shaped(Hold(seconds, 0.015, 0.05));

        static double Trill(double t) => Sin(Tau * 36 * t + 1.5 * Sin(Tau * 3.1 * t));
    }

    /// <summary>Plays a pattern with one sign a step: x is a hit, o a soft hit, anything else a rest.</summary>
    public static Track Pattern(Track hit, double step, string pattern) => Track.Mix(
        from beat in pattern.Index()
        where beat.Item is 'x' or 'o'
        select (beat.Index * step, hit * (beat.Item == 'x' ? 1 : 0.45)));
}
