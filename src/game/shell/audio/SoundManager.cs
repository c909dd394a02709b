namespace Flickdisc.Shell.Audio;

/// <summary>Plays a random playlist, pooled effects and a live report. It ignores the mutes, so no scene has it.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? Instance
    {
        get => field.Alive();
        private set;
    }

    public required IReadOnlyList<AudioSource> SfxSources { get; init; }

    public required AudioSource MusicSource { get; init; }

    public required AudioSource LiveReportSource { get; init; }

    public IReadOnlyList<AudioClip> audioClips { get; init; } = [];

    /// <summary>Plays a clip on the first idle source, and drops it when all are busy.</summary>
    public void PlaySFX(AudioClip clip)
    {
        if (SfxSources.FirstOrDefault(source => !source.IsPlaying) is { } idle)
            Play(idle, clip);
    }

    public void PlayLiveReport(AudioClip clip) => Play(LiveReportSource, clip);

    public void MuteLiveReport(bool mute) => LiveReportSource.Mute = mute;

    public void RandomPlay() => Play(MusicSource, audioClips.Count > 0 ? Rng.Pick(audioClips) : MusicSource.Clip);

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => RandomPlay();

    protected override void Update()
    {
        if (!MusicSource.IsPlaying)
            RandomPlay();
    }

    static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
