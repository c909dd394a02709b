using System.Globalization;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>Marks a place in a ranking: a medal for the first three, a number for the rest and a dash for none.</summary>
public static class RankMark
{
    public const string None = "-";

    const int LastMedal = 3;

    public static void Show(int rank, Label number, Sprite medal)
    {
        var hasMedal = rank is > 0 and <= LastMedal;
        medal.SpriteName = hasMedal ? $"Leaderboard/LeaderBoard_avatar_{rank}" : null;
        number.Text = hasMedal ? "" : rank > 0 ? rank.ToString(CultureInfo.InvariantCulture) : None;
    }
}
