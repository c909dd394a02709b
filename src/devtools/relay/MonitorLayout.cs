/*
 * Builds the page that a RelayReporter keeps up to date. The figures, status light and room list
 * are made here and stored in the monitor's fields, so its Update only has to write to them. They
 * must be set before the monitor wakes, because OnWake already writes two of the labels. The
 * client and the monitor are attached to the same scene node.
 */
using Flickdisc.Online.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Builds the relay monitor: its figures above the waiting rooms.</summary>
public static class MonitorLayout
{
    /// <summary>
    /// The eight figures stand in two rows of four, 2 × 170 = 340 high without spacing; the rooms
    /// panel starts at 380, so a third row would run into it.
    /// </summary>
    const float FiguresHeight = 380;

    static readonly Vector2 FigureSize = new(425, 170);
    static readonly Color RowColor = Color.Hex(0x2C5296);

    public static Node Build()
    {
        var relay = new RelayClient();
        var monitor = new RelayReporter(relay);
        var figures = Kit.Grid("Figures", 4,
            Figure("Players", out monitor.totalUsers),
            Figure("In rooms", out monitor.userOnRoom),
            Figure("In the menu", out monitor.userOnMenu),
            Figure("Most at once", out monitor.ConCurrentUser),
            Figure("Rooms", out monitor.roomCount),
            Figure("Matches", out monitor.realMatchCount),
            Figure("Waiting", out monitor.virtualMatchCount),
            Figure("Version", out monitor.CurrentVersion));
        var rooms = Kit.Box("Lobby", Look.Panel,
                Workbench.Text("Rooms that have begun to wait").Tinted(Theme.Muted).Top(Theme.Gap),
                Kit.List("List", out var list).FillX(Theme.Gap).FillY(72, Theme.Gap))
            .FillX().FillY(FiguresHeight, 0);
        monitor.WaitingRooms = new(list.Content);
        var status = Kit.Row("Status",
            Kit.Box("Light", Look.Bar(new(Color.White))).Sized(28).Get(out monitor.ConnectionStatusImage),
            Kit.Heading(out monitor.ConnectionStatusText));

        return Workbench.Scene("Monitor", "DevMonitor", figures.Top(), rooms).Add(status.Right(80).Top(44)).With(relay, monitor);
    }

    /// <summary>
    /// The row is created first because the labels and the background are written straight into its
    /// fields; the caller gets it back to fill them in.
    /// </summary>
    public static Node Row(out RelayReporterRow row)
    {
        row = new RelayReporterRow();
        return Kit.Box("Room", new(Color.White) { Radius = Look.Row.Radius },
                Kit.Heading(out row.MatchType).Left(Theme.Margin),
                Kit.Heading(out row.Timer).Right(Theme.Margin))
            .FillX().Tall(80).Tinted(RowColor).Get(out row.Background).With(row);
    }

    static Node Figure(string caption, out Label value) => Kit.Card("Figure", FigureSize,
        Kit.Text(out value, 72, bold: true).Named(caption).Tinted(Theme.Gold).Top(12),
        Workbench.Text(caption).Tinted(Theme.Muted).Bottom(16));
}
