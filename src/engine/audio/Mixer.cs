namespace Flickdisc.Engine.Audio;

/// <summary>Adds the playing clips into one mono stream, which a host's sound device pulls on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 22050;

    static readonly List<Voice> Voices = [];

    /// <summary>Set by a host that has a sound device; otherwise no samples are ever read.</summary>
    public static bool IsHeard { get; set; }

    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices)
                voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.IsOver);
        }

        // Many sounds at once saturate softly instead of crackling.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal static Voice? Start(AudioClip clip, float delay, float gain, bool loop)
    {
        if (!IsHeard)
            return null;

        var voice = new Voice(clip.Samples, (int)(delay * SampleRate)) { Gain = gain, Loop = loop };
        lock (Voices)
            Voices.Add(voice);
        return voice;
    }

    internal sealed class Voice(short[] samples, int delay)
    {
        int cursor = -delay;

        public float Gain { get; set; }
        public bool Loop { get; set; }
        public bool IsOver { get; private set; }

        public void Stop() => IsOver = true;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                if (cursor >= 0)
                    output[i] += samples[cursor] * Gain / short.MaxValue;
                if (++cursor < samples.Length)
                    continue;

                cursor = 0;
                IsOver |= !Loop;
            }
        }
    }
}
