namespace Flickdisc.Sounds.Synthesis;

/// <summary>Periodic waves whose pitch may move.</summary>
static class Oscillator
{
    /// <summary>Partials above this are left out, as they would fold back as noise.</summary>
    public const double HighestHertz = Track.Rate * 0.45;

    /// <summary>Plays a wave, given as a function of phase in radians and time in seconds.</summary>
    public static Track Play(double seconds, Func<double, double> hertz, Func<double, double, double> wave)
    {
        double phase = 0;
        return Track.Of(seconds, t => wave(phase += Tau * hertz(t) / Track.Rate, t));
    }

    public static Track Sine(double seconds, Func<double, double> hertz) => Play(seconds, hertz, (phase, _) => Sin(phase));

    /// <summary>A struck body: partials that each have a ratio to the pitch, a strength and a decay time.</summary>
    public static Track Modes(double hertz, params (double Ratio, double Gain, double Decay)[] modes) => Track.Mix(
        from mode in modes
        where hertz * mode.Ratio < HighestHertz
        select (0.0, Sine(mode.Decay * 7, _ => hertz * mode.Ratio).Shaped(Envelope.Strike(mode.Decay, 0.001)) * mode.Gain));
}
