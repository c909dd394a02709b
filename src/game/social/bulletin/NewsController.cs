using System.Globalization;
using Flickdisc.Shell.Prompts;
using Newtonsoft.Json;

namespace Flickdisc.Social.Bulletin;

/// <summary>The news panel: the server's items, less those that were read on this device.</summary>
public sealed class NewsController : Component
{
    const string ShownNewsKey = "ShownNews";

    public ScrollView tableOfScrollView = null!;
    public ListStatus Status = null!;

    List<News> newsListFromServer = [];
    List<int> listofShowedNewsID = [];

    /// <summary>The kinds of item.</summary>
    public enum iconEnum { info, warning, error, readed }

    /// <summary>The kinds of action that an item's button can have.</summary>
    public enum ActionTypeEnum { OpenURL }

    public static NewsController Instance =>
        PromptContorller.Instance.Panels[PromptContorller.PanelNamesEnum.News].Require<NewsController>();

    /// <summary>The panel has had its one chance in this run to open by itself.</summary>
    public bool newsPanelShowed { get; set; }

    public List<News> Unread => newsListFromServer.FindAll(item => !listofShowedNewsID.Contains(item.NewsID));

    /// <summary>Takes up the packed list from the edition's settings. News that cannot be read must not stop start-up.</summary>
    public static void NewsServerRespond(string? packedNews)
    {
        if (string.IsNullOrEmpty(packedNews))
            return;

        var news = Instance;
        try
        {
            news.newsListFromServer = Zipper.LoadData<List<News>>(packedNews) ?? [];
            news.listofShowedNewsID =
                JsonConvert.DeserializeObject<List<int>>(SettingsStore.GetString(MarketKeys.GetKeyByMarket(ShownNewsKey))) ?? [];
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidDataException)
        {
            Log.Error($"The news could not be read: {unreadable.Message}");
        }
    }

    public static Color iconStructToColor(iconEnum icon) => icon switch
    {
        iconEnum.warning => Color.Bytes(219, 166, 27),
        iconEnum.error => new(1, 0, 0),
        iconEnum.readed => Color.Bytes(128, 163, 180),
        _ => Color.White,
    };

    /// <summary>Rebuilds the rows, without the items that have been read.</summary>
    public void removeFromList()
    {
        var items = PublicManager.Instance.IsOnlineUser ? Unread : [];
        tableOfScrollView.Content.DestroyChildren();
        tableOfScrollView.Content.Add([.. items.Select(item => NewsLayout.Row(new NewsRow(this, item)))]);
        tableOfScrollView.ResetPosition();
        Status.ShowLoaded(items.Count);
    }

    /// <summary>Writes the unread count into the label of a badge, which is hidden at zero.</summary>
    public void setCounterOfUIIcon(Label label)
    {
        var count = Unread.Count;
        label.Text = count.ToString(CultureInfo.InvariantCulture);
        label.Node.Parent!.SetActive(count > 0);
    }

    public void SaveShowedNews(int id)
    {
        if (listofShowedNewsID.Contains(id))
            return;
        listofShowedNewsID.Add(id);
        SettingsStore.SetString(MarketKeys.GetKeyByMarket(ShownNewsKey), JsonConvert.SerializeObject(listofShowedNewsID));
        SettingsStore.Save();
    }

    protected override void OnEnable() => removeFromList();
}
