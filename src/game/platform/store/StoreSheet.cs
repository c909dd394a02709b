namespace Flickdisc.Platform.Store;

/// <summary>The sheet on which the player confirms or cancels one practice purchase.</summary>
public sealed class StoreSheet(Action onConfirm, Action onCancel) : SystemOverlay
{
    public void Confirm() => Leave(onConfirm);

    public override void Dismiss() => Leave(onCancel);
}
