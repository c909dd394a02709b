namespace Flickdisc.Shell.Notices;

/// <summary>What shows the menu's hints one after another; a queued popup waits for it to be idle and holds it while shown.</summary>
public interface IHintChecker : IDestroyable
{
    /// <summary>Whether no hint is shown or on its way.</summary>
    bool isIdeal { get; }

    bool Pause { get; set; }
}
