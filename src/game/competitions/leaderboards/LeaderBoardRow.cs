using System.Globalization;
using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>One player's line in a ranking; the first three places have a medal instead of a number.</summary>
public sealed class LeaderBoardRow(Label NickNameLable, Label CoinsLable, Sprite AvatarSprite, Label ranklable) : Component
{
    const int LastMedal = 3;

    public void SetData(MergedLeaderBoardRank entry)
    {
        NickNameLable.Text = entry.Nickname;
        CoinsLable.Text = entry.Point.ToString(CultureInfo.InvariantCulture);
        var hasMedal = entry.Rank is > 0 and <= LastMedal;
        AvatarSprite.SpriteName = hasMedal ? $"Leaderboard/LeaderBoard_avatar_{entry.Rank}" : null;
        AvatarSprite.SetActive(hasMedal);

        // A player who has not scored has no rank.
        ranklable.Text = hasMedal ? "" : entry.Rank > 0 ? entry.Rank.ToString(CultureInfo.InvariantCulture) : "–";
    }
}
