/*
 * Builds crowd sounds by mixing many random voices or claps, then adding reverberation and
 * normalising. Murmur, Shout and Cheer rest on Voice, which filters a rough buzz through a vowel's
 * resonances, while Applause uses bursts of noise. Each public method seeds its own Random and
 * consumes it in order while Track.Mix pulls the layers, so adding, removing or moving a draw
 * changes everything drawn after it.
 */
using static Flickdisc.Sounds.Synthesis.Envelope;

namespace Flickdisc.Sounds.Synthesis;

/// <summary>A vowel, as the two lowest resonances of the mouth.</summary>
readonly record struct Vowel(double First, double Second)
{
    public static readonly Vowel Ah = new(780, 1250), Eh = new(580, 1750), Oh = new(500, 880), Oo = new(350, 760);
}

/// <summary>The stands, built from single voices and single pairs of hands. Every result has a peak of 1.</summary>
static class Crowd
{
    const int Voices = 90;

    /// <summary>People talking and calling out, each for themselves.</summary>
    public static Track Murmur(double seconds, int seed)
    {
        // Syllables last 0.475 s on average, so about 80 sound at once (170 × 0.475).
        const int SyllablesPerSecond = 170;
        Vowel[] vowels = [Vowel.Ah, Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Oo];
        var random = new Random(seed);
        var syllables = Track.Mix(Enumerable.Range(0, (int)(seconds * SyllablesPerSecond)).Select(_ =>
        {
            double length = random.Between(0.15, 0.8), slide = random.Between(-0.25, 0.15);
            var voice = Voice(random, length, vowels[random.Next(vowels.Length)], x => 1 + slide * x);
            return (random.Between(0, seconds), voice.Shaped(Hold(length, length * 0.3, length * 0.6)));
        }));
        var rumble = Track.Noise(seconds, seed).BandPass(420, 0.6).LowPass(1800).Normalised(0.4);
        return (syllables.Normalised() + rumble).Reverb(1.8, 1.2).Normalised();
    }

    /// <summary>Everybody on one vowel; the tune gives their pitch as a factor, over the shout from 0 to 1.</summary>
    public static Track Shout(double seconds, Vowel vowel, Func<double, double> tune, int seed)
    {
        var random = new Random(seed);
        return Track.Mix(Enumerable.Range(0, Voices).Select(_ =>
        {
            // The tune is stretched over each voice's own length, so voices reach its end at
            // different moments and the shout frays out.
            double length = seconds * random.Between(0.65, 1);
            var voice = Voice(random, length, vowel, tune).Shaped(Hold(length, Min(0.2, length * 0.3), length * 0.6));
            return (random.Between(0, 0.18), voice);
        })).Reverb(1.3, 0.9).Normalised();
    }

    /// <summary>A roar of joy, with the hiss of the far stands and a few whistles.</summary>
    public static Track Cheer(double seconds, int seed)
    {
        var random = new Random(seed);
        var far = Track.Noise(seconds, seed).BandPass(1200, 0.7).LowPass(4000).Shaped(Hold(seconds, 0.3, seconds * 0.7));
        var whistles = Track.Mix(Enumerable.Range(0, 5).Select(_ => (random.Between(0.3, seconds / 2), FingerWhistle(random))));
        var voices = Shout(seconds, Vowel.Ah, Joy, seed) + Shout(seconds * 0.8, Vowel.Eh, Joy, seed + 1) * 0.6;
        return (voices + far.Normalised(0.5) + whistles.Reverb(1.3, 1) * 0.05).Normalised();

        // The pitch factor starts at 1.25, reaches 1.65 a sixth of the way in and ends at 1.4.
        static double Joy(double x) => 1.25 + 0.45 * Smooth(x * 6) - 0.3 * x;
    }

    public static Track Applause(double seconds, int people, int seed)
    {
        var random = new Random(seed);
        // The envelope comes before the reverb, so the ring outlasts the clapping. Saturated
        // leaves a peak of Tanh(1.5), about 0.91, which the last step brings back to 1.
        return Track.Mix(Enumerable.Range(0, people).SelectMany(_ => Claps()))
            .Shaped(Hold(seconds, 0.15, seconds * 0.6))
            .Reverb(0.9, 0.7)
            .Saturated(1.5)
            .Normalised();

        IEnumerable<(double, Track)> Claps()
        {
            // One person keeps the same tone, pace and distance; the gaps vary by up to a tenth,
            // and each clap draws its own noise seed.
            double hands = random.Between(900, 2400), pace = random.Between(0.17, 0.29), nearness = random.Between(0.2, 1);
            for (double at = random.Between(0, 0.3); at < seconds; at += pace * random.Between(0.9, 1.1))
                yield return (at, Percussion.Burst(hands, 1.6, 0.007, random.Next()) * nearness);
        }
    }

    static Track Voice(Random random, double seconds, Vowel vowel, Func<double, double> tune)
    {
        double hertz = random.Between(115, 290), mouth = random.Between(0.88, 1.2);
        double waver = random.Between(3, 8), offset = random.Between(0, Tau);
        // A sawtooth from -1 to 1 with noise on top. Pitch and wave each draw a random number per
        // sample, so a voice's length also decides which numbers later voices get.
        var throat = Oscillator.Play(
            seconds,
            t => hertz * tune(t / seconds) * (1 + 0.025 * Sin(Tau * waver * t + offset) + random.Between(-0.15, 0.15)),
            (phase, _) => phase % Tau / PI - 1 + random.Between(-0.6, 0.6));
        // One mouth factor moves all three resonances together: Oh at 1.2 peaks near 600, 1056 and
        // 3240 Hz.
        var voice = throat.BandPass(vowel.First * mouth, 5) + throat.BandPass(vowel.Second * mouth, 7) * 0.8
            + throat.BandPass(2700 * mouth, 9) * 0.25;
        return voice.LowPass(3800) * random.Between(0.3, 1);
    }

    static Track FingerWhistle(Random random)
    {
        double hertz = random.Between(1700, 2500), length = random.Between(0.35, 0.7);
        // Glides up by a quarter and back, for example from 2000 to 2500 and down to 2000 Hz.
        return Oscillator.Sine(length, t => hertz * (1 + 0.25 * Sin(PI * t / length))).Shaped(Hold(length, 0.08, 0.15));
    }

    static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();
}
