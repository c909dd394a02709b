using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

/// <summary>Plays every sound of the game on five channels, under the player's three mute switches.</summary>
public sealed partial class AudioManager : Component
{
    static AudioManager? current;

    /// <summary>The one manager, which survives scene loads and is made on first use.</summary>
    public static AudioManager instance => current.Alive() ?? Create();

    /// <summary>True while the announcer is muted.</summary>
    public bool announcerSoundStatus { get; private set; }

    /// <summary>True while the music is muted.</summary>
    public bool musicSoundStatus { get; private set; }

    /// <summary>True while the effects are muted.</summary>
    public bool soundfxSoundStatus { get; private set; }

    public void musicToggle(bool muted)
    {
        musicSoundStatus = muted;
        if (muted)
            stopAudience();
        else
            startAudience();
    }

    public void sfxToggle(bool muted)
    {
        soundfxSoundStatus = muted;
        if (SceneActivator.instance is not { SoccerField.ActiveSelf: true })
            return;
        if (muted)
            stopAudience();
        else
            playAudience();
    }

    public void announcerToggle(bool muted) => announcerSoundStatus = muted;

    /// <summary>Looks up a sound of the menu or the match; announcer lines are found by their tag instead.</summary>
    public static SoundStruct? soundFinder(string soundName, SoundType type, Category category) =>
        category == Category.Tutorial || type == SoundType.Announcer
            ? null
            : AudioResourcesManger.SoundsOf(category).FirstOrDefault(sound => sound.type == type && sound.name == soundName);

    public static SoundStruct? soundFinder(string soundName, Announcer announcerTag) => AudioResourcesManger
        .InGameAnnouncerSoundList.FirstOrDefault(line => line.announcerTag == announcerTag && line.name == soundName);

    public static SoundStruct? selectRandomSoundOfAnnouence(Announcer announcerTag, IEnumerable<SoundStruct> allLines) =>
        allLines.Where(line => line.announcerTag == announcerTag).ToList() is [_, ..] lines ? Rng.Pick(lines) : null;

    /// <summary>Reads a category's sounds ahead of time, and forgets the sources that are live.</summary>
    public void OnLoad(Category category)
    {
        foreach (var channel in channels.Values)
            channel.Clear();
        foreach (var sound in AudioResourcesManger.SoundsOf(category))
            sound.inputClip?.Preload();
    }

    public static void OnUnLoad(Category category)
    {
        foreach (var sound in AudioResourcesManger.SoundsOf(category))
            sound.inputClip?.Release();
    }

    protected override void OnWake()
    {
        current = this;
        Button.AnyClicked += OnAnyClicked;
    }

    protected override void OnDestroy() => Button.AnyClicked -= OnAnyClicked;

    static AudioManager Create()
    {
        var manager = new AudioManager();
        Stage.Persistent.Add(new Node(nameof(AudioManager)).With(manager));
        return manager;
    }
}
