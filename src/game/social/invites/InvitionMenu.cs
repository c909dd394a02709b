using Flickdisc.Backend;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Sharing;

namespace Flickdisc.Social.Invites;

/// <summary>The invitation section of the friends page: takes an inviter's code, and sends the player's own.</summary>
public sealed class InvitionMenu : Component
{
    const string MessageKey = "InvShareMsg";

    public TextInput InviteCode = null!;

    /// <summary>The entry of a code, which goes for good once one has been taken.</summary>
    public Node InviteSection = null!;

    public static void OnMoreDetailClick() => PromptContorller.Instance.ShowInviteRows();

    public static void OnTelegramClick() => Share(text => IntentManager.ShareText(text, SocialNetworkType.Telegram));

    public static void OnSmsClick() => Share(IntentManager.SendSms);

    public void OnSubmitInviteCodeClick()
    {
        if (!string.IsNullOrWhiteSpace(InviteCode.Value))
            InviteCodeEntry.Submit(InviteCode.Value, DisableInvitionSection);
    }

    protected override void OnEnable()
    {
        if (MyClub.Player.Invited.LocalValue)
            DisableInvitionSection();
    }

    static void Share(Action<string> send)
    {
        Log.Info(MessageKey);
        ServerCall.Blocking<InviteInfo>(
            reply => NimbraKit.Instance.GetInviteInfo(reply), info => send(Localization.Format(MessageKey, info?.InviteCode)));
    }

    void DisableInvitionSection() => InviteSection.SetActive(false);
}
