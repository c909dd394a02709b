using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    const float ContactVolume = 0.6f;

    /// <summary>The live sources of each channel, oldest first.</summary>
    readonly Dictionary<ChannelOfPlay, List<AudioSource>> channels =
        Enum.GetValues<ChannelOfPlay>().ToDictionary(channel => channel, _ => new List<AudioSource>());

    /// <summary>Set when the player leaves a match: the next sound that ends stops every playback routine.</summary>
    public bool isExitToMenu { get; set; }

    /// <summary>The playback routine started last.</summary>
    public Routine? coroutine { get; private set; }

    public List<AudioSource> backgroundMusicPlayedSoundList => getAudioList(ChannelOfPlay.BackgroundMusic);

    /// <summary>A channel's sources, without those that a scene load has destroyed.</summary>
    public List<AudioSource> getAudioList(ChannelOfPlay channel)
    {
        channels[channel].RemoveAll(source => source.IsDestroyed);
        return channels[channel];
    }

    /// <summary>Plays a sound, unless its channel is muted, when its play status lets it start.</summary>
    /// <param name="delay">Counts only for an announcer line that is already live.</param>
    /// <param name="force">Silences the other announcer lines first.</param>
    public void onPlay(SoundStruct? sound, float delay = 0, bool force = false)
    {
        if (sound is null || IsMuted(sound.channel))
            return;

        DestroyUnwatchedSources();
        var channel = getAudioList(sound.channel);
        var isLine = sound.channel == ChannelOfPlay.AnnouncerSound;
        var isMusic = sound.channel == ChannelOfPlay.BackgroundMusic;
        var source = CreateSource(sound, isMusic ? Stage.Scene : Node);
        source.Loop = sound.Loop || isMusic;
        if (sound is { channel: ChannelOfPlay.GamePlaySound, type: SoundType.BallHit or SoundType.ColidedReaction })
            source.Volume = ContactVolume;

        if (!isLine || !channel.Exists(line => line.Clip == source.Clip))
        {
            if (isLine && force)
                Silence(channel);
            delay = checkPlayingStatus(sound, channel);
            channel.Add(source);
        }
        Play(sound, source, delay);
    }

    /// <summary>Plays a sound at once at a volume; it ends with the scene.</summary>
    public void onPlay(SoundStruct? sound, List<AudioSource> audioList, float volumeOfSound)
    {
        if (sound is null || IsMuted(sound.channel))
            return;

        var source = CreateSource(sound, Stage.Scene);
        source.Volume = Math.Clamp(volumeOfSound, 0, 1);
        audioList.Add(source);
        Play(sound, source, delay: 0);
    }

    /// <summary>The start delay that a sound's play status gives it; stops the newest source where the status says so.</summary>
    public static float checkPlayingStatus(SoundStruct sound, List<AudioSource> audioList)
    {
        if (audioList is not [.., var newest])
            return 0;
        if (sound.playStatus == PlayStatus.StopPlayingSoundAndPlay)
            onStop(newest, audioList);
        return sound.playStatus == PlayStatus.PlayAfterPlayingSound ? newest.Clip?.Length ?? 0 : 0;
    }

    public static void onStop(AudioSource source, List<AudioSource> audioList)
    {
        audioList.Remove(source);
        source.Stop();
    }

    public void StopCorutine() => coroutine?.Stop();

    bool IsMuted(ChannelOfPlay channel) => channel switch
    {
        ChannelOfPlay.BackgroundMusic => musicSoundStatus,
        ChannelOfPlay.AnnouncerSound => announcerSoundStatus || PublicManager.Instance.IsTutorial,
        _ => soundfxSoundStatus,
    };

    void Play(SoundStruct sound, AudioSource source, float delay)
    {
        source.Play(delay);
        coroutine = StartRoutine(onPlaying(sound.channel, source));
    }

    IEnumerable<Wait> onPlaying(ChannelOfPlay channel, AudioSource source)
    {
        var cutByMute = channel is ChannelOfPlay.ItemsSound or ChannelOfPlay.GamePlaySound;
        yield return Wait.While(() => source.IsPlaying && !(cutByMute && soundfxSoundStatus));

        source.Node.DestroyNow();
        if (!isExitToMenu)
            yield break;
        isExitToMenu = false;
        StopAllRoutines();
    }

    // A source whose routine was stopped would otherwise stay listed for ever, and delay what queues behind it.
    void DestroyUnwatchedSources()
    {
        foreach (var source in Node.GetComponentsInChildren<AudioSource>().ToList())
        {
            if (!source.IsPlaying && source != backgroundMusic)
                source.Node.DestroyNow();
        }
    }

    static AudioSource CreateSource(SoundStruct sound, Node parent)
    {
        var source = new AudioSource { Clip = sound.inputClip };
        parent.Add(new Node(sound.name).With(source));
        return source;
    }

    static void Silence(List<AudioSource> channel)
    {
        channel.ForEach(source => source.Node.DestroyNow());
        channel.Clear();
    }
}
