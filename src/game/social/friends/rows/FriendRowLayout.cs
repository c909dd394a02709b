/*
 * Builds one node per player for the friend, search, block and request lists. Each public method
 * picks the buttons and passes them to Row, directly for requests or through WithDetails for the
 * lists that also show statistics. The row component is attached to the finished node, and its
 * BtnLabel is filled by Action on the way.
 */
using System.Globalization;
using Flickdisc.Session.Club;

namespace Flickdisc.Social.Friends.Rows;

/// <summary>Builds the rows of the lists of players.</summary>
static class FriendRowLayout
{
    const float ButtonHeight = 80;

    public static Node Friend(FriendRow row) => WithDetails(row,
        Action(row, "FriMatch", row.OnChallangeClick, Look.Green),
        Kit.IconButton("Delete", "close", row.OnDeleteClick, Look.Red).Sized(ButtonHeight));

    public static Node Found(AddFriendRow row) => WithDetails(row, Action(row, "FriAdd", row.AddFriendClick, Look.Green));

    public static Node Blocked(BlackListRow row) => WithDetails(row, Action(row, "FriUnblock", row.OnUnBlockClick, Look.Blue));

    /// <summary>
    /// Withdrawing uses the same handler as denying, since both end in an Unfriend call for the
    /// player's id.
    /// </summary>
    public static Node Sent(RequestRow row) => Row(row, Action(row, "FriWithdraw", row.OnDenyClick, Look.Quiet));

    /// <summary>
    /// Only the accept button is made by Action, so it is the one that SetActiveButton changes.
    /// Three buttons share the line, hence 210 wide instead of 280.
    /// </summary>
    public static Node Received(RequestRow row) => Row(row,
        Action(row, "FriAccept", row.OnAcceptClick, Look.Green).Wide(210),
        Kit.Button("FriDeny", row.OnDenyClick, Look.Quiet).Sized(210, ButtonHeight),
        Kit.Button("FriBlock", row.OnBlockClick, Look.Red).Sized(210, ButtonHeight));

    static Node Row(BaseFriendRow row, params ReadOnlySpan<Node> buttons)
    {
        var line = Kit.Row("Line",
        [
            Kit.Avatar(out var face, 92),
            Kit.Text(out var name, 36, bold: true).Named("Name").OneLine().AlignStart().Tall(56).Flex(),
            .. buttons,
        ]);
        name.Text = row.Player.Username;
        // An avatar that isn't a number falls back to picture 0.
        face.SpriteName = AvatarList.PictureOf(
            int.TryParse(row.Player.Avatar, CultureInfo.InvariantCulture, out var id) ? id : 0);

        return Kit.Column($"Player {row.Player.Id}", line.Spaced(16).Padded(16).FillX().Tall(Theme.RowHeight))
            .Spaced(0).Boxed(Look.Row).FillX().With(row);
    }

    static Node WithDetails(BaseFriendRow row, params ReadOnlySpan<Node> buttons)
    {
        // Created before the nodes, because the button's handler and the labels below must belong
        // to the same instance. The statistics start inactive, and the first successful fetch
        // shows them.
        var details = new FriendMoreDetailRow(row.Player.Id);
        return Row(row, [Kit.IconButton("Details", "chart", details.OnClick, Look.Quiet).Sized(ButtonHeight), .. buttons])
            .Add(Kit.Row("Statistics",
                    Figure("star", "Profile_Level", out details.Level),
                    Figure("ball", "Profile_Matches", out details.MatchCount),
                    Figure("chart", "Profile_WinRate", out details.WinPercent),
                    Figure("bolt", "Profile_Streak", out details.WinCycle),
                    Figure("coin", "Profile_Coins", out details.TotalFund),
                    Figure("medal", "Profile_Medals", out details.TotalMedal))
                .Spaced(10).Padded(16).FillX().Tall(176).Fading().Inactive().As(out details.Menu))
            .With(details);
    }

    /// <summary>
    /// Use it once per row: a second call would overwrite BtnLabel, and SetActiveButton would then
    /// change the other button.
    /// </summary>
    static Node Action(BaseFriendRow row, string key, Action onClick, BoxStyle look) =>
        Kit.Button(key, onClick, look).Sized(280, ButtonHeight).Get(out row.BtnLabel);

    static Node Figure(string icon, string key, out Label value) => Kit.Box(key, Look.Well,
        Kit.Icon(icon, 48).Top(12),
        Kit.Text(out value, bold: true).OneLine().FillX(8).Tall(46).Top(62),
        Kit.Caption(key).OneLine().FillX(8).Tall(38).Bottom(12)).Sized(196, 160).Top();
}
