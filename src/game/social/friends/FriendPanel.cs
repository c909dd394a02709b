namespace Flickdisc.Social.Friends;

/// <summary>The friends page, which always opens on its first tab and with an empty search.</summary>
public sealed class FriendPanel(Toggle StartBtn, AddFriendMenu AddFriendMenu) : Component
{
    /// <summary>The name under which others find this player.</summary>
    public Label OwnName = null!;

    /// <summary>Fetches the list on show again; a search keeps its results.</summary>
    public void Refresh()
    {
        if (IsActiveAndEnabled && Node.GetComponentInChildren<BaseFriendPanel>() is { } list && list != AddFriendMenu)
            list.OnStartMenu();
    }

    protected override void OnEnable()
    {
        OwnName.Text = PublicManager.Instance.ProfileData?.Username ?? "";
        AddFriendMenu.Reset = true;
        StartBtn.Value = true;
    }

    // With no tab left open, none fetches its list in vain when the page comes back.
    protected override void OnDisable()
    {
        foreach (var tab in StartBtn.Node.Parent!.GetComponentsInChildren<Toggle>())
            tab.Value = false;
    }
}
