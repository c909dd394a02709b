namespace Flickdisc.Shell.Dialogs;

/// <summary>The buttons that a message box or an input box offers.</summary>
public enum DialogBoxButton
{
    Ok = 0,
    OkCancel = 1,
    Yes = 2,
    YesNo = 3,
    Send = 4,
    SendLater = 5,
    SendReturn = 6,
    OkLater = 7,
}
