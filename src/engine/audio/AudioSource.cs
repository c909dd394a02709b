namespace Flickdisc.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing comes from the engine's clock, so silence changes nothing.</summary>
public sealed class AudioSource : Component
{
    double startsAt = double.NaN;
    Mixer.Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>True from the call that starts it, through any delay, to the end of the clip.</summary>
    public bool IsPlaying =>
        Clip is not null && !double.IsNaN(startsAt) && (Loop || Time.UnscaledElapsed < startsAt + Clip.Length);

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        delay = Math.Max(delay, 0);
        startsAt = Time.UnscaledElapsed + delay;
        voice = Mixer.Start(Clip, delay, Gain, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, startsAt) = (null, double.NaN);
    }

    protected internal override void LateUpdate()
    {
        if (voice is not null)
            (voice.Gain, voice.Loop) = (Gain, Loop);
    }

    protected override void OnDisable() => Stop();

    float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1);
}
