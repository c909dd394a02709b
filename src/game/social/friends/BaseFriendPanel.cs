using Flickdisc.Backend;
using Flickdisc.Backend.Requests;
using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Loading;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>A list of players that fetches its next page when it is scrolled to the end.</summary>
public abstract class BaseFriendPanel(FriendList list) : Component
{
    protected readonly List<BaseFriendRow> Rows = [];

    /// <summary>The last page that came was a full one, so more may follow.</summary>
    bool isPageFull;

    /// <summary>The last page that was asked for.</summary>
    protected int CurPage { get; private set; }

    protected bool Requesting { get; private set; }

    /// <summary>Scrolling asks for no further page.</summary>
    protected bool StopRequest { get; set; }

    protected static NimbraKit Backend => NimbraKit.Instance;

    public virtual void DeleteRow(BaseFriendRow row)
    {
        Rows.Remove(row);
        row.Node.Destroy();
        list.Status.ShowLoaded(Rows.Count);
        CloseGap();
    }

    /// <summary>Lists the players again, after the backend turned down what was asked of one of them.</summary>
    public virtual void Reload(BaseFriendRow row) => OnStartMenu();

    /// <summary>A player who leaves the server's list moves the next one up, onto a page that has already been fetched.</summary>
    public void CloseGap()
    {
        if (isPageFull && !Requesting)
            Request();
    }

    /// <summary>Asks for <see cref="CurPage"/>.</summary>
    protected abstract void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply);

    protected abstract void AddPage(List<FriendModel> players);

    protected override void OnEnable() => OnStartMenu();

    protected override void Update()
    {
        // In a tall window a whole page fits, and there is nothing to scroll.
        var isAtEnd = list.ScrollBar.Value == 1 || (isPageFull && list.ScrollBar.MaxOffset == 0);
        if (!isAtEnd || StopRequest || Requesting)
            return;
        CurPage++;
        Request();
    }

    /// <summary>Starts over from the first page, unless a page is on its way.</summary>
    public void OnStartMenu()
    {
        if (Requesting)
            return;
        CurPage = 0;
        ClearGrid();
        Request();
    }

    protected void ClearGrid()
    {
        Rows.ForEach(row => row.Node.DestroyNow());
        Rows.Clear();
        isPageFull = false;
        list.ScrollBar.ResetPosition();
        list.Status.ShowLoaded(0);
    }

    protected void AddRow(Node row)
    {
        Rows.Add(row.Require<BaseFriendRow>());
        list.Table.Add(row);
    }

    void Request()
    {
        (Requesting, StopRequest) = (true, false);
        list.LoadingRow.SiblingIndex = int.MaxValue;
        list.LoadingRow.SetActive(Rows.Count > 0);
        if (Rows.Count == 0)
            list.Status.ShowLoading();
        Fetch(OnResponse);
    }

    void OnResponse(bool success, List<FriendModel>? players, string message, int status)
    {
        if (IsDestroyed)
            return;

        Requesting = false;
        list.LoadingRow.SetActive(false);
        if (!success)
        {
            ShowError(message);
            return;
        }

        players ??= [];
        StopRequest = CurPage > 0 && players.Count == 0;
        isPageFull = players.Count == RequestBuilder.DefaultPageSize;
        AddPage([.. players.ExceptBy(Rows.Select(row => row.Player.Id), player => player.Id)]);
        list.Status.ShowLoaded(Rows.Count);

        // Until it is laid out again the view is still at its end, and would ask for the page after.
        LayoutPass.Run(list.ScrollBar.Node);
    }

    void ShowError(string message)
    {
        // The view is at its end, and must not run on past the page that failed.
        StopRequest = true;
        if (Rows.Count == 0)
            list.Status.ShowFailed();
        ServerCall.OfferRetry(message, Request);
    }
}
