namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>One sound of the catalogue; its name is also the name of its file.</summary>
public sealed record SoundStruct(string name, ChannelOfPlay channel, SoundType type = SoundType.Normal)
{
    public AudioClip? inputClip => AudioClip.Load(name);

    public float Length => inputClip?.Length ?? 0;

    public PlayStatus playStatus { get; init; }

    public Announcer announcerTag { get; init; } = Announcer.Normal;

    public bool Loop { get; init; }
}
