/*
 * Checks when announced news open over the menu, which of them count as unread, and that bad data
 * leaves the menu working. The announcement is made before the menu opens, because start-up is
 * when the client picks it up. Later loads of the main scene replay a return to the menu within
 * the same session.
 */
using Flickdisc.Online;
using Flickdisc.Shell;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Tests.Social;

public sealed class NewsTests : MenuRig
{
    const string Items = """
        [
            { "NewsID": 1, "Action": { "type": "0", "action": "https://flickdisc.example/cup" } },
            { "NewsID": 2, "Force": true, "Action": { "type": "0", "action": "file:///etc/passwd" } },
            { "NewsID": 3, "Action": { "type": "1", "action": "https://flickdisc.example/other" } }
        ]
        """;

    [Fact]
    public void NewsOpenByThemselvesAndWhatWasReadStaysAwayUnlessItIsForced()
    {
        Rig.Announce("News", Zipper.ZipString(Items));
        // Neither 77 nor 78 is among the announced news, so the badge still counts all three.
        SettingsStore.SetString(MarketKeys.GetKeyByMarket("ShownNews"), "[77, 78]");
        OpenMenu(isTutorialDone: true);
        Assert.Equal(PromptContorller.PanelNamesEnum.News, PromptContorller.Instance.CurrentActivePannel);
        Assert.Equal("3", Menu.newsCountLabel.Text);

        Assert.Equal(2, All("NewsOpenLink").Count);
        All("NewsOpenLink").ForEach(link => link.Click());
        // Both links are clicked, but only the https address may reach the host; the file address
        // must not.
        Assert.Equal([new Uri("https://flickdisc.example/cup")], Rig.Host.OpenedUrls);

        Click("News 1");
        Click("News 2");
        Click("NewsPanel/Back button");
        // Two items were read, but the badge drops only from 3 to 2, because item 2 is forced and
        // goes on counting.
        Assert.Equal("2", Menu.newsCountLabel.Text);

        // The second run begins with a free shot in the minigame, and the news wait for the menu.
        OpenMenu(isTutorialDone: true);
        Assert.False(Menu.IsActiveAndEnabled);
        Stage.Load(Scenes.Main);
        Rig.Host.Run(0.5f);
        Assert.Equal(["News 2", "News 3"], All("Items/List/Rows")[0].Children.Select(row => row.Name));
    }

    [Fact]
    public void NewsAndQueuedPopupsWaitWhileAnUnfinishedMatchHoldsThePlayer()
    {
        Rig.Announce("News", Zipper.ZipString(Items));
        OpenMenu();
        // The flag and the remembered room are both set before the scene loads again, so that load
        // meets a player who is ready for news but held by a match.
        Session.Parameters2.isTutorialDone.LocalValue = true;
        RememberedRoom.Keep("friendly_1_2");
        Stage.Load(Scenes.Main);
        Rig.Host.Run(3);
        Assert.True(Menu.IsActiveAndEnabled);
        Assert.NotEqual(PromptContorller.PanelNamesEnum.News, PromptContorller.Instance.CurrentActivePannel);
        Assert.False(NotificationAbsClass.IsInMenu());

        RememberedRoom.Forget();
        // No scene is loaded here: the news must open by themselves once the room is forgotten.
        Rig.Host.Run(2.5f);
        Assert.Equal(PromptContorller.PanelNamesEnum.News, PromptContorller.Instance.CurrentActivePannel);
    }

    [Fact]
    public void DamagedNewsDoNotStopStartUp()
    {
        // This text did not come from Zipper, so unpacking it has to fail without stopping the
        // menu.
        Rig.Announce("News", "not packed");
        OpenMenu(isTutorialDone: true);

        Assert.NotEqual(PromptContorller.PanelNamesEnum.News, PromptContorller.Instance.CurrentActivePannel);
        Assert.False(Menu.newsCountLabel.Node.ActiveInHierarchy);
    }
}
