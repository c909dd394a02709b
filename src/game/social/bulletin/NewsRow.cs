namespace Flickdisc.Social.Bulletin;

/// <summary>One item of the news panel; a click marks it as read.</summary>
public sealed class NewsRow(NewsController panel, News item) : Component
{
    public Label title = null!;
    public Node UnreadMark = null!;

    public News newsData => item;

    public void ShowNews()
    {
        title.Color = NewsController.iconStructToColor(NewsController.iconEnum.readed);
        UnreadMark.SetActive(false);
        if (!item.Force)
            panel.SaveShowedNews(item.NewsID);
    }
}
