/*
 * Marks one card of the ladder as taken, next or neither; were both flags set, the amount's colour
 * would follow isTaken.
 */
namespace Flickdisc.Ads.Offers;

/// <summary>One reward of the video ladder.</summary>
public sealed class VideoRung : Component
{
    public Node Active = null!;
    public Node AlreadyGotten = null!;
    public Label Amount = null!;

    public void Show(bool isTaken, bool isNext)
    {
        Active.SetActive(isNext);
        AlreadyGotten.SetActive(isTaken);
        Amount.Color = isTaken ? Theme.Green : isNext ? Theme.Text : Theme.Muted;
    }
}
