namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>The kind of a sound, which is part of the key that it is looked up by.</summary>
public enum SoundType
{
    Normal = 0,
    ThemeMusic = 1,
    Announcer = 2,
    ColidedReaction = 3,
    BallHit = 4,
    SelectableVoiceChat = 5,
    Conditional = 6,
    HomeAway = 7,
}
