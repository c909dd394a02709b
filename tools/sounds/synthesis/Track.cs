namespace Flickdisc.Sounds.Synthesis;

/// <summary>A stretch of mono sound. Every operation returns a new track.</summary>
sealed class Track(double[] samples)
{
    public const int Rate = 22050;
    const double SilenceRatio = 0.003;
    const double FadeSeconds = 0.01;

    public double[] Samples { get; } = samples;

    double Peak => Samples.Max(Abs);

    /// <summary>Samples a function of time in seconds, which is called once per sample, in order.</summary>
    public static Track Of(double seconds, Func<double, double> signal) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(index => signal((double)index / Rate))]);

    public static Track Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Adds tracks together, each from its own start time.</summary>
    public static Track Mix(params IEnumerable<(double At, Track Track)> layers)
    {
        double[] sum = [];
        foreach (var (at, track) in layers)
        {
            int start = Count(at);
            Array.Resize(ref sum, Max(sum.Length, start + track.Samples.Length));
            for (int i = 0; i < track.Samples.Length; i++)
                sum[start + i] += track.Samples[i];
        }
        return new Track(sum);
    }

    public static Track operator +(Track first, Track second) => Mix((0, first), (0, second));

    public static Track operator *(Track track, double gain) => track.Shaped(_ => gain);

    public static int Count(double seconds) => (int)Round(seconds * Rate);

    /// <summary>Multiplies the track by an envelope over time in seconds.</summary>
    public Track Shaped(Func<double, double> envelope) =>
        new([.. Samples.Select((sample, index) => sample * envelope((double)index / Rate))]);

    public Track Normalised(double peak = 1) => this * (peak / Peak);

    /// <summary>Rounds the loudest peaks off, so that the rest can be louder.</summary>
    public Track Saturated(double drive) => new([.. Normalised().Samples.Select(sample => Tanh(sample * drive))]);

    /// <summary>Cuts the inaudible tail off, with a short fade against a click.</summary>
    public Track Trimmed()
    {
        double floor = Peak * SilenceRatio;
        int length = Array.FindLastIndex(Samples, sample => Abs(sample) > floor) + 1;
        return new Track(Samples[..length]).Shaped(t => Min(1, ((double)length / Rate - t) / FadeSeconds));
    }

    /// <summary>Makes a loop of music: whatever rings on past the end is heard over the start.</summary>
    public Track Wrapped(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Track(loop);
    }

    /// <summary>Makes a loop of steady noise, by fading its end into its start at equal power.</summary>
    public Track CrossFaded(double seconds, double overlap) => new Track(Samples[..Count(seconds + overlap)])
        .Shaped(t => Sqrt(Clamp(Min(t, seconds + overlap - t) / overlap, 0, 1)))
        .Wrapped(seconds);
}
