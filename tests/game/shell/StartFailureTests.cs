using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Startup;

namespace Flickdisc.Tests.Shell;

public sealed class StartFailureTests : EngineTest
{
    [Theory]
    [InlineData("English")]
    [InlineData("Farsi")]
    [InlineData("Arabic")]
    public void The_window_says_why_the_game_cannot_go_on_and_closes_the_game(string language)
    {
        Localization.Language = language;
        StartFailureLayout.Show("flickdisc.db cannot be used");
        Host.Run(0.5f);

        var texts = DrawList.Visible.Select(item => item.Component).OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("flickdisc.db cannot be used", texts);
        Assert.DoesNotContain(StartFailureLayout.Title, texts);
        Assert.Contains(Localization.Get(StartFailureLayout.Title), texts);

        Stage.Find("Close")!.Click();
        Assert.True(App.QuitRequested);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void A_full_disk_is_told_in_the_players_own_language(string language)
    {
        Localization.Language = language;
        StartFailureLayout.Show(StartFailureLayout.DiskFull);
        Host.Run(0.5f);

        var texts = DrawList.Visible.Select(item => item.Component).OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains(Localization.Get(StartFailureLayout.DiskFull), texts);
        Assert.DoesNotContain(StartFailureLayout.DiskFull, texts);
    }
}
