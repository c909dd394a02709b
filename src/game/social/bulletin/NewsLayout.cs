/*
 * Builds the news panel, and the rows that NewsController.removeFromList puts into its list. Panel
 * fills the controller's list and status fields before attaching it, as its OnEnable writes to
 * both; Row likewise fills the title and unread mark that NewsRow.ShowNews changes.
 */
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Social.Bulletin;

/// <summary>Builds the news prompt and its rows.</summary>
static class NewsLayout
{
    const float TextWidth = 1100;

    public static Node Panel(PromptContorller prompts)
    {
        var news = new NewsController();
        return Kit.Card("NewsPanel", new(1280, 900),
                Kit.Row("Heading", Kit.Icon("news", 72), Kit.Title("HomeNews")).Top(Theme.Margin),
                Kit.Group("Items", Kit.List("List", out news.tableOfScrollView), Kit.Status(out news.Status, "NewsEmpty"))
                    .FillX(Theme.Margin, Theme.Gap).FillY(128, 76),
                Kit.Caption("NewsHint").Bottom(24),
                Kit.CloseButton(prompts.Hide))
            .Popping().With(news);
    }

    public static Node Row(NewsRow row)
    {
        var item = row.newsData;
        var lines = Kit.Column($"News {item.NewsID}",
            Kit.Point("Heading",
                Kit.Heading(item.TitleKey).OneLine().AlignStart().FillX(0, 48).FillY().Get(out row.title)
                    .Tinted(NewsController.iconStructToColor(item.icon)),
                Kit.Box("Unread", Look.Bar(Look.Red)).Sized(26).Right().As(out row.UnreadMark)).Sized(TextWidth, 56),
            Kit.Text(item.BodyKey, 30).AlignStart().Wide(TextWidth).Tinted(Theme.Muted));
        // Link is null unless the action type parses to the number of OpenURL: "0" gives a button,
        // while "1" or a missing type gives none.
        if (item.Link is { } link)
            lines.Add(Kit.Button("NewsOpenLink", () => App.OpenUrl(link), Look.Blue).Sized(300, 76).Right());

        // The whole row is a button, so a click on it runs ShowNews.
        return lines.Spaced(8).Padded(Theme.Margin, 24).Boxed(Look.Row).FillX()
            .With(row, new Button(row.ShowNews) { Swells = false });
    }
}
