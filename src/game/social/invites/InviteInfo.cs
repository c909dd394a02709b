namespace Flickdisc.Social.Invites;

/// <summary>The backend's record of a player's invite code and of what it has brought.</summary>
public sealed class InviteInfo
{
    public string InviteCode = "";
    public List<InviteAwardPack>? AwardPackages;

    /// <summary>The number under each marker of the progress bar.</summary>
    public List<int>? AwardSteps;

    /// <summary>The coins gained so far; a package is reached once they come to its price.</summary>
    public int Gained;

    public int Mutual;
    public int Registered;

    /// <summary>One award; its texts are localization keys and its colour is in HTML notation.</summary>
    public sealed record InviteAwardPack(string TitleKey, string CardKey, string DestKey, int Price, string? CardColor);
}
