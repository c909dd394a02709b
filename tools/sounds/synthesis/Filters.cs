/*
 * Filters tracks and adds the echo of a room. The pass methods all run Filter, differing in output
 * band and damping. Reverb darkens the track and pads it with silence, feeds it to parallel Combs
 * for repeating echoes, blurs their sum through AllPass stages in series, and adds that to the dry
 * sound.
 */
namespace Flickdisc.Sounds.Synthesis;

/// <summary>Resonant filters and reverberation.</summary>
static class Filters
{
    const double FlatDamping = 1.414;
    /// <summary>
    /// The shortest delay here must stay longer than each diffusion delay below: AllPass leaves its
    /// first samples at zero for one delay, which loses nothing only while its input is still
    /// silent there.
    /// </summary>
    static readonly double[] EchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];
    static readonly double[] DiffusionSeconds = [0.0051, 0.0017, 0.0113];

    enum Band
    {
        Low,
        Middle,
        High,
    }

    public static Track LowPass(this Track track, double hertz) => Filter(track, Band.Low, _ => hertz, FlatDamping);

    public static Track HighPass(this Track track, double hertz) => Filter(track, Band.High, _ => hertz, FlatDamping);

    public static Track BandPass(this Track track, double hertz, double q) => track.BandPass(_ => hertz, q);

    /// <summary>Passes a band whose centre moves over time.</summary>
    public static Track BandPass(this Track track, Func<double, double> hertz, double q) =>
        Filter(track, Band.Middle, hertz, 1 / q);

    /// <summary>Adds the ring of a space that takes the given time to fall silent.</summary>
    public static Track Reverb(this Track dry, double seconds, double wet)
    {
        var padded = dry.LowPass(4000).Samples.Concat(new double[Track.Count(seconds)]).ToArray();
        // The feedback takes each comb down to a thousandth, or 60 dB, in the given time: for 0.9
        // s and a delay of 0.0297 s it is about 0.8 a pass.
        var echoes = Track.Mix(EchoSeconds.Select(delay => (0.0, Comb(padded, delay, Pow(0.001, delay / seconds)))));
        return dry + DiffusionSeconds.Aggregate(echoes, AllPass) * (wet / EchoSeconds.Length);
    }

    // A state-variable filter in trapezoidal form, which stays stable while its frequency moves.
    static Track Filter(Track track, Band band, Func<double, double> hertz, double damping)
    {
        var output = new double[track.Samples.Length];
        double middleState = 0, lowState = 0;
        for (int i = 0; i < output.Length; i++)
        {
            // Grows without bound as the frequency nears half of Track.Rate, so hertz must stay
            // below 11025.
            double g = Tan(PI * hertz((double)i / Track.Rate) / Track.Rate);
            double high = (track.Samples[i] - (damping + g) * middleState - lowState) / (1 + g * (damping + g));
            double middle = g * high + middleState;
            double low = g * middle + lowState;
            (middleState, lowState) = (g * high + middle, g * middle + low);
            // At the centre frequency the raw middle band is the input divided by damping, so this
            // product keeps the gain there at 1 for any q.
            output[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }
        return new Track(output);
    }

    static Track Comb(double[] input, double delaySeconds, double feedback)
    {
        int delay = Track.Count(delaySeconds);
        var output = new double[input.Length];
        for (int i = delay; i < output.Length; i++)
            output[i] = input[i - delay] + feedback * output[i - delay];
        return new Track(output);
    }

    static Track AllPass(Track track, double delaySeconds)
    {
        const double Gain = 0.6;
        int delay = Track.Count(delaySeconds);
        var output = new double[track.Samples.Length];
        for (int i = delay; i < output.Length; i++)
            output[i] = track.Samples[i - delay] + Gain * (output[i - delay] - track.Samples[i]);
        return new Track(output);
    }
}
