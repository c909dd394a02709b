namespace Flickdisc.Shell.Widgets;

/// <summary>Brings its node, an item of a scroll view, to the middle when it is clicked.</summary>
public sealed class UICenterOnClick : Component, IClickHandler
{
    const int SettlingFrames = 7;

    public void OnClick()
    {
        if (Node.GetComponentInParent<CenterOnChild>() is { } pager)
        {
            if (pager.Enabled)
                pager.CenterOn(Node);
            StartRoutine(CenterAgain(pager));
        }
        else if (Node.GetComponentInParent<ScrollView>() is { } view)
        {
            view.GlideTo(view.OffsetOf(Node));
        }
    }

    // The chosen item may still be changing its size. The view can be far from it yet, so "nearest" would undo the click.
    static IEnumerable<Wait> CenterAgain(CenterOnChild pager)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.NextFrame;
        if (pager.Enabled && pager.CenteredNode.Alive() is { } chosen)
            pager.CenterOn(chosen);
    }
}
