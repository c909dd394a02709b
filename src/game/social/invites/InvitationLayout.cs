/*
 * Builds the nodes for entering an inviter's code and for sending one's own. Section and
 * SetCodePrompt each create a component, let the layout fill its fields, and attach it at the end;
 * the two information prompts have no component and only need a way to hide. Both code entries
 * share CodeField, so they have the same limit and submit in the same way.
 */
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Social.Invites;

/// <summary>Builds the invitation section of the friends page, and the prompts about invites.</summary>
static class InvitationLayout
{
    const float SectionWidth = 1240;
    const int LongestCode = 16;

    public static Node Section()
    {
        // Attached last, because its OnEnable may hide InviteSection at once for a player who was
        // already invited. Only the first card is stored there, so the card with the share buttons
        // stays visible.
        var menu = new InvitionMenu();
        return Kit.Group("Invitation",
                Kit.Column("Sections",
                    Card("InviteSection",
                        Kit.Heading("InviteHaveCodeTitle"),
                        Kit.Row("Entry",
                            CodeField(out menu.InviteCode, menu.OnSubmitInviteCodeClick),
                            Kit.Button("InviteSubmit", menu.OnSubmitInviteCodeClick))).As(out menu.InviteSection),
                    Card("InvitionSection",
                        Kit.Row("Heading", Kit.Icon("coin", 84), Kit.Heading("InviteEarn").Tinted(Theme.Gold)),
                        Kit.Text("InviteHelp").Wide(1000).Tinted(Theme.Muted),
                        Kit.Row("Buttons",
                            Kit.Button("InviteByMessenger", "share", InvitionMenu.OnTelegramClick, Look.Blue).Wide(360),
                            Kit.Button("InviteBySms", "phone", InvitionMenu.OnSmsClick, Look.Blue).Wide(360),
                            Kit.Button("InviteMore", "info", InvitionMenu.OnMoreDetailClick, Look.Quiet).Wide(360)))))
            .With(menu);
    }

    public static Node SetCodePrompt()
    {
        // The same SetCode serves the field and the button, and reads the text from
        // InviteCodeInput; the field must therefore be the popup's own.
        var popup = new SetInviteCodePopup();
        return PromptLayout.Card("SetInviteCodePopup",
                Kit.Icon("gift", 130),
                Kit.Title("InviteHaveCodeTitle").OneLine().Wide(880),
                CodeField(out popup.InviteCodeInput, popup.SetCode),
                Kit.Row("Buttons",
                    Kit.Button("InviteSubmit", popup.SetCode),
                    Kit.Button("Cancel", SetInviteCodePopup.Close, Look.Quiet)))
            .With(popup);
    }

    public static Node HelpPrompt(PromptContorller prompts) => PromptLayout.Card("InviteInfoPopup",
        Kit.Icon("add-friend", 150),
        Kit.Title("InviteTitle"),
        PromptLayout.Paragraph("InviteHelp"),
        Kit.Button("Ok", prompts.Hide));

    public static Node StepsPrompt(PromptContorller prompts) => PromptLayout.Card("InviteRowPanel",
        Kit.Title("InviteMore"),
        Kit.Column("Steps", Step("share", "InviteStep1"), Step("edit", "InviteStep2"), Step("coin", "InviteStep3")).Spaced(12),
        Kit.Button("Ok", prompts.Hide));

    static Node Card(string name, params ReadOnlySpan<Node> lines) =>
        Kit.Column(name, lines).Spaced(Theme.Margin).Padded(Theme.Margin, 44).Wide(SectionWidth).Boxed(Look.Row);

    /// <summary>
    /// The text that Submitted passes is ignored, since the submit handlers read the input
    /// themselves. Input is limited to 16 characters.
    /// </summary>
    static Node CodeField(out TextInput input, Action submit) => Kit.Field("Invite code", out input, "InviteCodeHint")
        .Set<TextInput>(field => (field.CharacterLimit, field.Submitted) = (LongestCode, _ => submit()));

    /// <summary>
    /// The icon begins at 24 and is 64 wide, so it ends at 88; the text starts at 112, which leaves
    /// a space of 24.
    /// </summary>
    static Node Step(string icon, string key) => Kit.Box(key, Look.Row,
        Kit.Icon(icon, 64).Left(24), Kit.Text(key, 30).AlignStart().FillX(112, 24).FillY(8)).Sized(888, Theme.RowHeight);
}
