namespace Flickdisc.Platform.SignIn;

/// <summary>The sheet of the <see cref="AccountPicker"/>; it reports the chosen account, or null when it is closed.</summary>
sealed class AccountSheet(Action<GoogleAccount?> onLeft) : SystemOverlay
{
    public void Choose(GoogleAccount account) => Leave(() => onLeft(account));

    public override void Dismiss() => Leave(() => onLeft(null));
}
