using System.Globalization;
using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>One player's line in a ranking; the first three places have a medal instead of a number.</summary>
public sealed class LeaderBoardRow(Label NickNameLable, Label CoinsLable, Sprite AvatarSprite, Label ranklable) : Component
{
    public void SetData(MergedLeaderBoardRank entry)
    {
        NickNameLable.Text = entry.Nickname;
        CoinsLable.Text = entry.Point.ToString(CultureInfo.InvariantCulture);
        RankMark.Show(entry.Rank, ranklable, AvatarSprite);
    }
}
