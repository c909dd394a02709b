namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>The channel of a sound, which decides its mute switch and what it queues behind.</summary>
public enum ChannelOfPlay
{
    BackgroundMusic = 0,
    ItemsSound = 1,
    AudienceSound = 2,
    GamePlaySound = 3,
    AnnouncerSound = 4,
}
