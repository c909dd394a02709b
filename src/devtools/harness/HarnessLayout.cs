/*
 * Builds a screen for sending backend requests by hand. Panels lists the name, text fields and
 * actions of each panel, and Build turns an entry into a hidden panel and a side button that
 * brings it up. The fields belong to the TestSdk, whose handlers read them when a button is
 * pressed. They are created while Panels runs, through out arguments, so whatever touches a field
 * must come after that call.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Flickdisc.Devtools.Harness;

/// <summary>Builds the backend harness: a side bar, one panel at a time, and the log.</summary>
public static class HarnessLayout
{
    const float SideWidth = 300;
    const float PanelWidth = 820;
    const float CellWidth = 368;
    /// <summary>
    /// 1 &lt;&lt; 16 is 65,536 characters, room for a whole save as JSON in one text field.
    /// </summary>
    const int LongestSave = 1 << 16;

    public static Node Build(bool deletePrefs = false)
    {
        var sdk = new TestSdk { DeletePrefs = deletePrefs };
        var side = Kit.Column("Side").Spaced(7).Wide(SideWidth).Left().Top();
        var card = Kit.Box("Panels", Look.Panel).Wide(PanelWidth).FillY().Left(SideWidth + Theme.Gap);
        // This call also assigns the sdk's fields; the lines after the loop would meet null
        // without it.
        foreach (var (name, fields, actions) in Panels(sdk))
        {
            // The gap parts the fields from the buttons. A panel without fields, such as Invite,
            // gets 0, so that its buttons do not start lower than they need to.
            var panel = Kit.Column(name, Cells("Fields", fields), Cells("Actions", [.. actions.Select(Sender)]))
                .Spaced(fields.Length > 0 ? Theme.Margin : 0).Top(Theme.Margin).Inactive();
            card.Add(panel);
            // The panel is declared inside the loop, so the button opens its own panel and not the
            // last one built.
            side.Add(SideButton(name, () => sdk.MakeItActive(panel), Look.Quiet));
        }

        side.Add(SideButton("StartMenuScene", TestSdk.Side_StartMenuScene, Look.Violet));
        // These are masked on screen. A new field for a password or token has to be added to this
        // list, as Field makes plain ones.
        TextInput[] secrets = [sdk.GuestUpgradePass, sdk.Pass, sdk.LoginPass, sdk.OldPassword, sdk.NewPassword, sdk.PurToken];
        foreach (var secret in secrets)
            secret.IsPassword = true;
        // The limit is raised before the sample save is put in, so that the text is not measured
        // against a smaller one.
        sdk.NewData.CharacterLimit = LongestSave;
        sdk.NewData.Value = JsonConvert.SerializeObject(TestSdk.BuildTestCloudData());
        // The panels are built inactive, so without this call the card would be empty until a side
        // button is pressed.
        sdk.MakeItActive(card.Children[0]);

        // The console starts to the right of both columns: 300 + 820 and two gaps.
        var console = Workbench.Console(new LogConsole()).FillX(SideWidth + PanelWidth + 2 * Theme.Gap, 0).FillY();
        return Workbench.Scene("Harness", "DevHarness", side, card, console).With(sdk);
    }

    /// <summary>
    /// An entry's name serves for the panel and its side button, so names must differ. Fields are
    /// labelled with the last part of the member's name, sdk.Pass giving Pass. Actions must be
    /// methods whose names start with Sub_, because Sender cuts those four characters off for the
    /// label: Sub_Login becomes Login. A lambda has no such name and would get a meaningless label.
    /// </summary>
    static (string Name, Node[] Fields, Action[] Actions)[] Panels(TestSdk sdk) =>
    [
        ("GuestRegisterLogin",
            [
                Field(out sdk.GuestNickName), Field(out sdk.GuestUpgradeEmailOrPhone), Field(out sdk.GuestUpgradePass),
                Field(out sdk.GuestUpgradeNickName), Field(out sdk.GuestUpgradeVerifyCode),
            ],
            [
                sdk.Sub_GuestLogin, TestSdk.Sub_RecoverAnnonymous, sdk.Sub_GuestUpgrade, sdk.Sub_ReSendVerifyGuestUpgrade,
                sdk.Sub_GuestVerify,
            ]),
        ("RegisterLogin",
            [
                Field(out sdk.EmailOrPhone), Field(out sdk.Pass), Field(out sdk.UserName), Field(out sdk.VerifyCode),
                Field(out sdk.LoginEmail), Field(out sdk.LoginPass), Field(out sdk.ForgotEmailOrPhone),
            ],
            [
                sdk.Sub_Register, sdk.Sub_ReSendVerifyRegister, sdk.Sub_Verify, sdk.Sub_Login, sdk.Sub_ForgotPass,
                TestSdk.Sub_LogOut,
            ]),
        ("CloudData",
            [Workbench.Field(nameof(sdk.NewData), out sdk.NewData, 2 * CellWidth + Theme.Gap)],
            [
                sdk.Sub_UpdateOnlineCloudData, TestSdk.Sub_UpdateOnlineBadCloudData, sdk.Sub_GetOnlineCloudData,
                TestSdk.Sub_GetLocalCloudData, TestSdk.Sub_GetLocalProfileData,
            ]),
        ("Leaderboard", [Field(out sdk.LeaderboardId)], [TestSdk.Sub_GetLeaderboard, sdk.Sub_GetLeaderboardPoints]),
        ("PostScore", [Field(out sdk.ParamKey), Field(out sdk.Value)], [sdk.Sub_PostScore]),
        ("ChangePassword",
            [Field(out sdk.OldPassword), Field(out sdk.NewPassword), Field(out sdk.NewNickName)],
            [sdk.Sub_UpdateProfile]),
        ("FrienList",
            [
                Field(out sdk.FindFriendQuery), Field(out sdk.FriendReqUserName), Field(out sdk.AnswerFriendReqUserId),
                Kit.Row("Answer", Kit.Switch("Accept", out sdk.AnswerFriendReqState), Workbench.Text("Accept")),
                Field(out sdk.BlockUserId),
            ],
            [
                sdk.Sub_GetFriendList, sdk.Sub_GetMyFriendRequest, sdk.Sub_GetFriendRequest, sdk.Sub_GetBlockList,
                sdk.Sub_FindFriend, sdk.Sub_SendFriendRequest, sdk.Sub_AnswerFriendRequest, sdk.Sub_BlockUser,
                sdk.Sub_UnfriendUser,
            ]),
        ("Source",
            [Field(out sdk.SourceKey), Field(out sdk.SourceValue), Field(out sdk.SourceLog)],
            [sdk.Sub_GetSourceValue, sdk.Sub_SourceIncrement, sdk.Sub_SourceReplace]),
        ("PushNotification", [Field(out sdk.PushReciverUserId)], [sdk.Sub_SendPush]),
        ("Good",
            [
                Field(out sdk.PurUserId), Field(out sdk.PurItemId), Field(out sdk.PurPriceCur), Field(out sdk.PurCurrency),
                Field(out sdk.PurOrderId), Field(out sdk.PurToken), Field(out sdk.GoodKey),
            ],
            [TestSdk.Sub_GetAllGood, sdk.Sub_PurchaseGood, sdk.Sub_SendInAppLog]),
        ("Relay", [Field(out sdk.FriendUserId)], [sdk.Sub_SendMatchRequest]),
        ("Invite", [], [TestSdk.Sub_SetInviteCode, TestSdk.Sub_Getinvitedusercount]),
        ("Event",
            [Field(out sdk.JoinEventId), Field(out sdk.EventMatchTakePartId)],
            [sdk.Sub_JoinToEvent, sdk.Sub_MatchTakePart, TestSdk.Sub_GetAllEvents]),
    ];

    /// <summary>
    /// Clamp keeps the grid at one or two columns: 0 cells give 1, as a grid of no columns would
    /// make no sense, 1 gives 1 and 7 give 2.
    /// </summary>
    static Node Cells(string name, Node[] cells) => Kit.Grid(name, Math.Clamp(cells.Length, 1, 2), cells);

    /// <summary>A field named after the member that it is handed to.</summary>
    static Node Field(out TextInput input, [CallerArgumentExpression(nameof(input))] string member = "") =>
        Workbench.Field(member.Split('.')[^1], out input, CellWidth);

    /// <summary>A button named after its handler.</summary>
    static Node Sender(Action send) =>
        Workbench.Button(send.Method.Name["Sub_".Length..], send).Named(send.Method.Name).Wide(CellWidth);

    /// <summary>
    /// The prefix keeps a side button's node name apart from that of the panel it opens.
    /// </summary>
    static Node SideButton(string name, Action onClick, BoxStyle look) =>
        Workbench.Button(name, onClick, look).Named($"Side_{name}").FillX().Tall(58);
}
