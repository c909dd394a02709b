namespace Flickdisc.Protocol.Leaderboards;

/// <summary>The player's place after a posted score.</summary>
public sealed class PostScroreModel
{
    public int MyRank;
    public int MyPoint;
}
