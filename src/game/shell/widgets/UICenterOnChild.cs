namespace Flickdisc.Shell.Widgets;

/// <summary>A pager with a default page and a row of dots that tell which page is centred.</summary>
public class UICenterOnChild : CenterOnChild
{
    const float HorizontalTurnShare = 0.125f;
    const float VerticalTurnShare = 0.5f;

    /// <summary>The page that is centred whenever the pager is enabled; negative for none.</summary>
    public int defaultPageIndex { get; set; } = -1;

    /// <summary>One dot for each page, whose tweens play forward while its page is centred.</summary>
    public List<Node> PageDots { get; } = [];

    public int CurrentSelectedIndex { get; private set; }

    bool isHorizontal => View.Axis == Axes.X;

    public IEnumerable<Wait> SetDefaultPage(bool isFast)
    {
        yield return Wait.NextFrame;
        if (defaultPageIndex >= Pages.Count)
            Log.Error("Index is out of range for Default Page");
        else if (defaultPageIndex >= 0)
            CenterOn(Pages[defaultPageIndex], instantly: isFast);
    }

    public void SelectPageDot()
    {
        foreach (var (index, dot) in PageDots.Index())
        {
            foreach (var tween in dot.GetComponentsInChildren<WidgetTween>())
                tween.Play(forward: index == CurrentSelectedIndex);
        }
    }

    protected override void OnEnable()
    {
        Recenter();
        StartRoutine(SetDefaultPage(isFast: false));
    }

    protected override void OnStart()
    {
        NextPageThreshold = isHorizontal ? Screen.Width * HorizontalTurnShare : Screen.Height * VerticalTurnShare;
        Recenter();
    }

    protected override void OnCentered(Node child)
    {
        CurrentSelectedIndex = CenteredIndex;
        SelectPageDot();
        base.OnCentered(child);
    }
}

/// <summary>The pager of the bank's coin and medal pages.</summary>
public sealed class CenterOnChildsNewGrid : UICenterOnChild;
