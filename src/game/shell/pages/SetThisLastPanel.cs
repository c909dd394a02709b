namespace Flickdisc.Shell.Pages;

/// <summary>Marks a page that the menu reopens after a match.</summary>
public sealed class SetThisLastPanel(PanelType panelType) : Component
{
    /// <summary>Runs whenever the page is shown; an event's page greets the player here.</summary>
    public Action? Opened { get; init; }

    public void Remember()
    {
        PublicManager.Instance.lastPanelType = panelType;
        MainMenu.Instance.SetLastPanel(panelType == PanelType.Home ? null : new PlayTween(Node));
    }

    // The home page is enabled with the scene, before the menu has reopened what was shown last.
    protected override void OnEnable()
    {
        if (panelType != PanelType.Home)
            Remember();
        Opened?.Invoke();
    }
}
