/*
 * Joins the relay's lobby as a tool and copies its statistics to the labels on each update. OnWake
 * restores the highest player count from a file, OnStart connects, and Update shows the figures
 * only while the lobby is joined and players are counted. A count above the stored peak goes
 * through Record to the label and the file, so the peak survives a restart.
 */
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Sits in the lobby and shows how busy the relay is, and the most players that it has ever seen.</summary>
public sealed class RelayReporter(RelayClient relay) : Component
{
    public const string ReportFileName = "report.gd";

    static readonly Color onlineColor = new(0, 1, 0.619f);
    static readonly Color offlineColor = new(1, 0, 0.443f);

    /// <summary>
    /// Begins at 0, so if no report is read from the file, the first count of players becomes the
    /// peak.
    /// </summary>
    RelayServerReport Report = new(0);

    public Label totalUsers = null!, realMatchCount = null!, virtualMatchCount = null!, roomCount = null!;
    public Label userOnRoom = null!, userOnMenu = null!, ConCurrentUser = null!, CurrentVersion = null!;
    public Label ConnectionStatusText = null!;
    public Widget ConnectionStatusImage = null!;
    public WaitingRoomList WaitingRooms = null!;

    public static RelayReporter? Manager { get => field.Alive(); private set; }

    static string ReportPath => Path.Combine(App.DataFolder, ReportFileName);

    protected override void OnWake()
    {
        Manager = this;
        if (File.Exists(ReportPath))
            Report = NrbfReader.ReadReport(File.ReadAllBytes(ReportPath)) ?? Report;
        (ConCurrentUser.Text, CurrentVersion.Text) = ($"{Report.MaxCCU}", App.Version);
    }

    protected override void OnStart() => relay.ConnectAsTool();

    protected override void Update()
    {
        // The first counts, which include the monitor itself, come a heartbeat after the lobby is joined.
        var connected = relay is { InsideLobby: true, Statistics.Players: > 0 };
        ConnectionStatusText.Text = connected ? "Connected" : "DisConnected";
        ConnectionStatusText.Color = ConnectionStatusImage.Color = connected ? onlineColor : offlineColor;
        // Without a connection the figures and rooms keep what they last showed.
        if (!connected)
            return;

        var usage = new RelayUsage(relay.Statistics);
        Show(usage);
        // The strict comparison limits the file writes to new peaks: with 12 stored, 12 users
        // write nothing and 13 do.
        if (Report.MaxCCU < usage.Users)
            Record(usage.Users);
        WaitingRooms.Show(relay.Rooms);
    }

    void Show(RelayUsage usage)
    {
        totalUsers.Text = $"{usage.Users}";
        realMatchCount.Text = $"{usage.RealMatches}";
        virtualMatchCount.Text = $"{usage.WaitingRooms}";
        roomCount.Text = $"{usage.Counts.Rooms}";
        userOnRoom.Text = $"{usage.Counts.PlayersInRooms}";
        userOnMenu.Text = $"{usage.UsersOnMenu}";
    }

    void Record(int users)
    {
        Report = new(users);
        ConCurrentUser.Text = $"{users}";
        // OnWake reads this file back with NrbfReader, so the written form and the reader must
        // change together.
        AtomicFile.Write(ReportPath, NrbfWriter.Write(Report));
    }
}
