using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Social;

namespace Flickdisc.Tests.Shell;

public sealed class DialogTests : EngineTest
{
    readonly List<string> answers = [];

    static List<string> Texts => [.. DrawList.Visible.Select(item => item.Component).OfType<Label>().Select(label => label.Text)];

    [Theory]
    [InlineData(DialogBoxButton.Ok, "OK")]
    [InlineData(DialogBoxButton.OkCancel, "OK", "Cancel")]
    [InlineData(DialogBoxButton.Yes, "Yes", "No")]
    [InlineData(DialogBoxButton.OkLater, "OK", "Next time")]
    public void A_plain_box_shows_its_buttons_and_no_earlier_offer(DialogBoxButton buttons, params string[] captions)
    {
        DialogBoxUI.ShowPurchasePopUp("", "100", "10", "90", isCoin: true, null, null);
        DialogBoxUI.Show("[ff0000]Sure?", buttons);
        Host.Run(0.5f);

        Assert.Equal(["[ff0000]Sure?", .. captions], Texts);
    }

    [Fact]
    public void Only_the_latest_question_is_answered_and_only_once()
    {
        DialogBoxUI.Show("First", DialogBoxButton.YesNo, yes => answers.Add($"first {yes}"));
        DialogBoxUI.Show("Second", DialogBoxButton.YesNo, yes => answers.Add($"second {yes}"), isDown: true);

        Press("Buttons/Cancel");
        Stage.Find("Buttons/Ok")!.Click();
        Host.Run(0.5f);

        Assert.Equal(["second False"], answers);
        Assert.False(DialogBoxUI.isShown);
        Assert.Empty(DrawList.Visible);
    }

    [Fact]
    public void A_box_that_an_answer_opens_stays_open()
    {
        DialogBoxUI.Show("First", Callback: _ => DialogBoxUI.Show("Second", Callback: _ => answers.Add("second")));

        Press("Buttons/Ok");
        Assert.True(DialogBoxUI.isShown);
        Press("Buttons/Ok");

        Assert.Equal(["second"], answers);
    }

    [Fact]
    public void Hiding_and_leaving_the_scene_close_the_box_without_an_answer()
    {
        DialogBoxUI.Show("Hidden", DialogBoxButton.Ok, _ => answers.Add("hidden"));
        DialogBoxUI.Instance.HidePanel();
        Host.Run(0.5f);
        Assert.Empty(DrawList.Visible);

        DialogBoxUI.Show("Left", DialogBoxButton.Ok, _ => answers.Add("left"));
        Stage.Register("Next", () => new Node("Next"));
        Stage.Load("Next");
        Host.Step();

        Assert.False(DialogBoxUI.isShown);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_question_that_another_box_replaces_waits_for_it_and_is_answered_only_by_the_player()
    {
        ServerCall.OfferRetry("lost", () => answers.Add("retry friends"), () => answers.Add("keep friends"));
        DialogBoxUI.Show("Notice", DialogBoxButton.Ok, _ => answers.Add("notice"));
        Press("Buttons/Ok");
        Host.Run(0.5f);

        Assert.Equal(["notice"], answers);
        Assert.Contains(Localization.Get("ConnectionLost"), Texts);
        Press("Buttons/Ok");
        Assert.Equal(["notice", "retry friends"], answers);
        Assert.False(DialogBoxUI.isShown);
    }

    [Fact]
    public void Questions_wait_their_turn_and_one_answer_serves_every_retry_that_asks_the_same()
    {
        ServerCall.OfferRetry("lost", () => answers.Add("first"));
        ServerCall.OfferRetry("lost", () => answers.Add("second"));
        Ask("NoEvent", answers);
        ServerCall.OfferRetry("lost", () => answers.Add("third"));

        Press("Buttons/Ok");
        Assert.Equal(["first", "second", "third"], answers);
        Host.Run(0.5f);
        Assert.Contains(Localization.Get("NoEvent"), Texts);

        // The back key is the player's own answer.
        DialogBoxUI.Instance.HidePanel();
        Host.Run(0.5f);
        Assert.Equal(["first", "second", "third", "NoEvent False"], answers);
        Assert.False(DialogBoxUI.isShown);
    }

    [Fact]
    public void The_input_box_answers_with_its_text_or_with_none_when_dismissed()
    {
        InputBoxUI.Show("Name?", DialogBoxButton.SendReturn, (ok, text) => answers.Add($"{ok} '{text}'"), autoHide: false);
        Input.FeedText("Sara");

        Press("Buttons/Send");
        Assert.True(InputBoxUI.isShown);
        Press("Buttons/Back");

        Assert.Equal(["True 'Sara'", "False ''"], answers);
        Assert.False(InputBoxUI.isShown);
    }

    [Theory]
    [InlineData(EconomyType.Coin, 250, CostRowType.TEAM, "250", CostRow.CoinArt)]
    [InlineData(EconomyType.Medal, 5, CostRowType.MATCH, "Entry: 5", CostRow.MedalArt)]
    [InlineData(EconomyType.VideoAds, 0, CostRowType.CHAT, "0", CostRow.MedalArt)]
    [InlineData(EconomyType.Coin, 0, CostRowType.EVENT, "Free", null)]
    [InlineData(EconomyType.Free, 9, CostRowType.COACH, "Free", null)]
    [InlineData(EconomyType.Store, 0, CostRowType.FORMATION, "$0.00", null)]
    public void A_price_shows_its_currency(EconomyType source, int price, CostRowType rowType, string text, string? icon)
    {
        var node = Show(CostRowLayout.Price(out var row));

        row.SetData(new Economy(source, price), rowType);

        Assert.Equal((text, icon), (node.Require<Label>().Text, node.GetComponentInChildren<Sprite>()?.SpriteName));
    }

    static void Ask(string key, List<string> answers) =>
        Question.Ask(key, DialogBoxButton.YesNo, yes => answers.Add($"{key} {yes}"));

    void Press(string path)
    {
        Host.Run(0.5f);
        Tap(Stage.Find(path)!);
    }
}
