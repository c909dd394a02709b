namespace Flickdisc.Social.Sharing;

/// <summary>The app that something is handed to.</summary>
public enum SocialNetworkType
{
    Telegram = 0,
    Instagram = 1,

    /// <summary>The player chooses.</summary>
    None = 2,

    Bazaar = 3,
    Mobogram = 4,
}
