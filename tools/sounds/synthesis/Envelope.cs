namespace Flickdisc.Sounds.Synthesis;

/// <summary>Loudness over time in seconds.</summary>
static class Envelope
{
    /// <summary>A struck sound: at once there, then dying away.</summary>
    public static Func<double, double> Strike(double decay, double attack = 0.002) => t => Min(1, t / attack) * Exp(-t / decay);

    /// <summary>A held sound that swells, stays and has faded by the end of its length.</summary>
    public static Func<double, double> Hold(double seconds, double attack, double release) =>
        t => Smooth(t / attack) * Smooth((seconds - t) / release);

    /// <summary>An S-curve from 0 to 1.</summary>
    public static double Smooth(double x) => 0.5 - 0.5 * Cos(PI * Clamp(x, 0, 1));
}
