namespace Flickdisc.Platform.Store;

/// <summary>The sheet on which the player confirms or cancels one practice purchase.</summary>
/// <param name="pay">Takes the payment; false when the store refused it, which the sheet then tells.</param>
public sealed class StoreSheet(Func<bool> pay, Action onCancel) : SystemOverlay
{
    public const string NoRoom = "StoreSheetNoRoom";

    public Label Notice = null!;

    public void Confirm()
    {
        if (HasLeft)
            return;

        if (pay())
            Leave();
        else
            Notice.Key = NoRoom;
    }

    public override void Dismiss() => Leave(onCancel);
}
