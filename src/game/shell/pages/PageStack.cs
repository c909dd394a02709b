namespace Flickdisc.Shell.Pages;

/// <summary>Keeps the page that was opened last in front, and those beneath it out of sight until it closes.</summary>
/// <remarks>It only watches which pages are open, so any trigger may open or close one and the menu cannot go blank.</remarks>
public sealed class PageStack : Component
{
    readonly List<Entry> pages = [];
    readonly List<Entry> opened = [];
    Entry? front;

    /// <summary>The page in front, from the frame in which it is opened; the home page when no other is open.</summary>
    public Node Front => Top().Page;

    /// <summary>Whether one of the popups that hang beside the pages is open.</summary>
    public bool HasOpenPopup => Node.Children.Any(child => IsOpen(child) && !pages.Exists(entry => entry.Slot == child));

    /// <summary>Whether a page or popup is still on its way in or out, so that it is not yet clear what lies in front.</summary>
    public bool IsMoving => Front.WorldAlpha < 1 || Node.Subtree().Any(IsLeaving);

    // The home page is the first that is added.
    Entry Home => pages[0];

    /// <summary>Whether a page is shown or coming in, though it may lie beneath another.</summary>
    public static bool IsOpen(Node page) => page.ActiveSelf && page.GetComponent<WidgetTween>() is null or { IsForward: true };

    /// <param name="onFront">Runs whenever the page comes to the front, by opening or by being uncovered.</param>
    public Node Add(Node page, Action? onFront = null)
    {
        var slot = Kit.Group("Page", page);
        pages.Add(new Entry(slot, page, onFront));
        Node.Add(slot);
        return page;
    }

    /// <summary>Closes every page but the home page.</summary>
    public void CloseAll() => pages.Skip(1).ToList().ForEach(entry => entry.Page.Close());

    protected override void LateUpdate()
    {
        var top = Top();
        if (top != front)
            BringToFront(top);

        var step = Time.UnscaledDelta / Theme.FadeSeconds;
        foreach (var entry in pages)
        {
            var isCovered = entry != top && (entry == Home || opened.Contains(entry));
            var hiddenAlpha = entry == Home ? 0 : 1;
            var shownAlpha = Math.Clamp(entry.Slot.Alpha + (isCovered ? -step : step), 0, 1);
            entry.Slot.Alpha = entry.Page.ActiveSelf ? shownAlpha : hiddenAlpha;
        }

        if (Home.Slot.Alpha == 0)
            Home.Page.SetActive(false);
    }

    static bool IsLeaving(Node node) =>
        node.GetComponent<WidgetTween>() is { Style: TweenStyle.Once, IsPlaying: true, IsForward: false };

    Entry Top()
    {
        opened.RemoveAll(static entry => !IsOpen(entry.Page));
        foreach (var entry in pages)
        {
            if (entry != Home && IsOpen(entry.Page) && !opened.Contains(entry))
                opened.Add(entry);
        }

        return opened.Count > 0 ? opened[^1] : Home;
    }

    void BringToFront(Entry entry)
    {
        front = entry;
        entry.Slot.SiblingIndex = int.MaxValue;
        entry.Page.SetActive(true);
        entry.Page.GetComponent<SetThisLastPanel>()?.Remember();
        entry.OnFront?.Invoke();
    }

    sealed class Entry(Node slot, Node page, Action? onFront)
    {
        public Node Slot => slot;
        public Node Page => page;
        public Action? OnFront => onFront;
    }
}
