/*
 * Builds one bar for each club, lying in a list for the Vertical arrangement and standing on a
 * shelf for any other. Standing and Lying share the coloured pipe, score box and name, and differ
 * in which side of the pipe grows. Each bar gets a LeagueItemRow, which animates it by calling
 * back with a share of the scale.
 */
using Flickdisc.Session.Events;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>Builds the clubs' bars, standing side by side or lying one below the other.</summary>
public static class LeagueItemLayout
{
    /// <summary>
    /// A bar at share 0 still has this length, enough for the 112 wide badge and its offset of 10.
    /// </summary>
    const float Shortest = 140;
    const float Tallest = 550;
    const float Longest = 600;
    const float Thickness = 132;

    public static Node Bars(LeaderBoardTeamGridType arrangement, List<(EventClubClass Club, int Points)> clubs, float scale) =>
        arrangement == LeaderBoardTeamGridType.Vertical
            ? Kit.List("Bars", out _, [.. clubs.Select(entry => Lying(entry.Club, entry.Points, scale))])
            : Kit.Shelf("Bars", out _, [.. clubs.Select(entry => Standing(entry.Club, entry.Points, scale))]);

    /// <summary>
    /// A share of 0.5 gives a height of 140 + 0.5 * 410 = 345. The extra 170 in the slot holds the
    /// score (60), the name (84) and two gaps of 10.
    /// </summary>
    static Node Standing(EventClubClass club, int points, float scale)
    {
        var pipe = Pipe(club, out var logo).Wide(Thickness);
        logo.Top(10);
        return Kit.Point(club.Title,
                Kit.Column("Bar", Score(club, out var score), pipe, Name(club).Sized(176, 84)).Spaced(10).Bottom())
            .Sized(176, Tallest + 170)
            .With(new LeagueItemRow(points, scale, score, share => pipe.Height = float.Lerp(Shortest, Tallest, share)));
    }

    /// <summary>
    /// Here the width follows the share, from 140 to 600, and the score box comes after the pipe
    /// and moves with its end.
    /// </summary>
    static Node Lying(EventClubClass club, int points, float scale)
    {
        var pipe = Pipe(club, out var logo).Tall(Thickness);
        logo.Right(10);
        return Kit.Row(club.Title, Name(club).Sized(150, Thickness), pipe, Score(club, out var score)).Spaced(12).Packed().FillX()
            .With(new LeagueItemRow(points, scale, score, share => pipe.Width = float.Lerp(Shortest, Longest, share)));
    }

    static Node Pipe(EventClubClass club, out Node logo)
    {
        logo = ClubKit.Disc(out var emblem, Thickness - 20);
        emblem.Picture = club.HomeLogo;
        return Kit.Box("Pipe", Look.Row with { Top = club.extra.Light, Bottom = club.extra.Dark }, logo);
    }

    static Node Score(EventClubClass club, out Label score) =>
        Kit.Box("Score", Look.Well with { Border = club.extra.Dark, BorderWidth = 3 },
                Kit.Text(out score, bold: true).OneLine().Fill(6))
            .Sized(Thickness, 60);

    static Node Name(EventClubClass club) =>
        Kit.Text(out _, Theme.TypeSmall, bold: true).Named("Name").Set<Label>(name => name.Text = club.Name);
}
