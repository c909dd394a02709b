/*
 * Passes a typed code to InviteCodeEntry and closes once it has been accepted; a blank one only
 * brings up a message.
 */
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Social.Invites;

/// <summary>The prompt in which an invited player enters the inviter's code.</summary>
public sealed class SetInviteCodePopup : Component
{
    public TextInput InviteCodeInput = null!;

    public static void Close() => PromptContorller.Instance.Hide();

    public void SetCode()
    {
        if (string.IsNullOrWhiteSpace(InviteCodeInput.Value))
        {
            DialogBoxUI.Show(Localization.Get("EnterInviteCode"));
            return;
        }

        InviteCodeEntry.Submit(InviteCodeInput.Value, () =>
        {
            // The invite page may be inactive or absent; if found, it rechecks whether its code
            // button should still show.
            Stage.Find<InviteController>(includeInactive: true)?.CheckForSetInvite();
            Close();
        });
    }

    /// <summary>
    /// Clears the last entry at every opening.
    /// </summary>
    protected override void OnEnable() => (InviteCodeInput.Value, InviteCodeInput.IsFocused) = ("", true);
}
