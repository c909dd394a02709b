using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    const string MenuMusic = "BackgroundMusic";
    const string CrowdLoop = "AudienceInStart";

    /// <summary>The menu's music or the match's crowd, whichever was started last and still exists.</summary>
    public AudioSource? backgroundMusic
    {
        get => field.Alive();
        private set;
    }

    /// <summary>Starts or resumes the menu's music; a crowd that is playing is left alone.</summary>
    public void startAudience()
    {
        if (backgroundMusicPlayedSoundList is [])
            StartLoop(soundFinder(MenuMusic, SoundType.ThemeMusic, Category.Menu), Node);
        else if (backgroundMusicPlayedSoundList.Find(source => source.Node.Name == MenuMusic) is { IsPlaying: false } paused)
            paused.Play();
    }

    /// <summary>Stops the menu's music or the match's crowd.</summary>
    public void stopAudience()
    {
        backgroundMusic?.Stop();
        if (!backgroundMusicPlayedSoundList.Exists(source => source.Node.Name is MenuMusic or CrowdLoop))
            return;
        Silence(backgroundMusicPlayedSoundList);
        getAudioList(ChannelOfPlay.AudienceSound).Clear();
    }

    /// <summary>Starts the match's crowd, which ends with the scene, in place of whatever was looping.</summary>
    public void playAudience()
    {
        Silence(backgroundMusicPlayedSoundList);
        StartLoop(InGame(CrowdLoop), Stage.Scene);
    }

    void StartLoop(SoundStruct? sound, Node parent)
    {
        if (sound is null)
            return;
        var source = CreateSource(sound, parent);
        source.Loop = true;
        source.Play();
        backgroundMusicPlayedSoundList.Add(source);
        backgroundMusic = source;
    }
}
