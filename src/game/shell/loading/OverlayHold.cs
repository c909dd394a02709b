namespace Flickdisc.Shell.Loading;

/// <summary>The loading overlay as one owner put it up, so that the owner takes down only its own.</summary>
public sealed class OverlayHold
{
    bool isHeld;

    public void Put()
    {
        isHeld = true;
        LoaingPanel.Instance.ShowLoading();
    }

    /// <summary>Takes the overlay down if this owner put it up.</summary>
    public void Lift()
    {
        if (isHeld)
            LoaingPanel.Instance.HideLoading();
        isHeld = false;
    }

    /// <summary>Lets go of an overlay that has been taken down by other means.</summary>
    public void Forget() => isHeld = false;
}
