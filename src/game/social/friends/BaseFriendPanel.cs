using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Social.Friends.Rows;

namespace Flickdisc.Social.Friends;

/// <summary>A list of players that fetches its next page when it is scrolled to the end.</summary>
public abstract class BaseFriendPanel(FriendList list) : Component
{
    protected readonly List<BaseFriendRow> Rows = [];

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
    }

    /// <summary>Asks for <see cref="CurPage"/>.</summary>
    protected abstract void Fetch(NimbraKit.NimbraGenericCallback<List<FriendModel>> onReply);

    protected abstract void AddPage(List<FriendModel> players);

    protected override void OnEnable() => OnStartMenu();

    protected override void Update()
    {
        if (list.ScrollBar.Value != 1 || StopRequest || Requesting)
            return;
        CurPage++;
        Request();
    }

    /// <summary>Starts over from the first page, unless a page is on its way.</summary>
    protected void OnStartMenu()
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

        StopRequest = CurPage > 0 && players is null or [];
        AddPage(players ?? []);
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
