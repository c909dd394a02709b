/*
 * Assembles the two relay scenes from shared widgets. Buttons makes a TestNetworkBtns, binds its
 * methods to a grid of buttons and fills its public widget fields, then gives the scene both that
 * panel and the relay it owns. Lobby pairs a new relay with a testScript that drives it. Both
 * scenes show a log console, where the results are read.
 */
using Flickdisc.Online.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Builds the two scenes that try the relay client.</summary>
public static class RelayTestLayout
{
    const float PanelWidth = 820;
    /// <summary>
    /// Two cells side by side take 736 of the panel's 820, leaving 84 for what surrounds them.
    /// </summary>
    const float CellWidth = 368;

    public static Node Buttons()
    {
        var panel = new TestNetworkBtns();
        var toggle = Workbench.Button("Dicconnected", panel.OnChangeConnectionClick, Look.Violet).Named("Toggle").Wide(CellWidth);
        // The panel rewrites this caption on each click of the toggle, so it needs the label
        // inside the button, which is found even while inactive.
        panel.ToggleCaption = toggle.GetComponentInChildren<Label>(includeInactive: true)!;
        var controls = Kit.Grid("Controls", 2,
            Workbench.Text("Connected", Theme.TypeHeading, bold: true).Named("Status").Tinted(Theme.Gold).Get(out panel.LogTxt),
            toggle,
            Button("Connect", panel.ConnectBtn),
            Button("Rejoin", panel.RejoinBtn),
            Button("Disconnect and connect", panel.DisconnectBtn),
            Button("Find friend", panel.FindFriendClick),
            Button("Create test room", panel.CreateRoomClick),
            Button("Create match room", panel.CreateRoom),
            Button("Ask for rematch", panel.OnRematchRequestClick),
            Button("Accept rematch", panel.OnAcceptRematchRequestClick),
            Workbench.Field(nameof(panel.EventId), out panel.EventId, CellWidth),
            Button("Send event", panel.SendEvent),
            Button("Chat", panel.Chat));

        return Workbench.Scene("RelayTest", "DevRelayTest",
            Kit.Box("Panel", Look.Panel, controls).Wide(PanelWidth).FillY().Left(),
            Console().FillX(PanelWidth + Theme.Gap, 0)).With(panel.Relay, panel);
    }

    public static Node Lobby()
    {
        var relay = new RelayClient();
        return Workbench.Scene("LobbyTest", "DevLobbyTest", Console().FillX()).With(relay, new testScript(relay));
    }

    static Node Button(string caption, Action onClick) => Workbench.Button(caption, onClick).Wide(CellWidth);

    static Node Console() => Workbench.Console(new LogConsole { Collapses = true }).FillY();
}
