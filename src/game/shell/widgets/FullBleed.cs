namespace Flickdisc.Shell.Widgets;

/// <summary>Keeps a node of a page's body as wide as the screen, whatever the shape of the window.</summary>
sealed class FullBleed : Component
{
    float fittedWidth;

    public void Fit()
    {
        fittedWidth = Screen.Width;
        Node.FillX((Theme.PageWidth - fittedWidth) / 2);
    }

    protected override void Update()
    {
        if (fittedWidth != Screen.Width)
            Fit();
    }
}
