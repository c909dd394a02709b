/*
 * Drives the message box, the input box and the queue of questions as a player would, by tapping
 * buttons or calling what the back key and a finished video call. Answers go into a list that the
 * callbacks share, and the visible labels show which box is up. A box asked for while another is
 * open waits, so most tests run the host for half a second to let one close and the next appear.
 * The last test covers the price row by itself.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Tests.Shell;

public sealed class DialogTests : EngineTest
{
    readonly List<string> answers = [];

    /// <summary>
    /// Reads the draw list and not the tree, so labels that exist but are hidden do not count.
    /// </summary>
    static List<string> Texts => [.. DrawList.Visible.Select(item => item.Component).OfType<Label>().Select(label => label.Text)];

    /// <summary>
    /// The captions do not simply mirror the enum name: Yes brings a No button as well, and OkLater
    /// shows "Next time".
    /// </summary>
    [Theory]
    [InlineData(DialogBoxButton.Ok, "OK")]
    [InlineData(DialogBoxButton.OkCancel, "OK", "Cancel")]
    [InlineData(DialogBoxButton.Yes, "Yes", "No")]
    [InlineData(DialogBoxButton.OkLater, "OK", "Next time")]
    public void A_plain_box_shows_its_buttons_and_no_earlier_offer(DialogBoxButton buttons, params string[] captions)
    {
        // This offer is answered first; if the box kept any of its price labels, they would turn
        // up among the plain box's texts.
        DialogBoxUI.ShowPurchasePopUp("", "100", "10", "90", isCoin: true, null, null);
        DialogBoxUI.Show("[ff0000]Sure?", buttons);
        Press("Buttons/Ok");
        Host.Run(0.5f);

        Assert.Equal(["[ff0000]Sure?", .. captions], Texts);
    }

    [Fact]
    public void Each_show_waits_its_turn_and_hears_only_its_own_answer_once()
    {
        DialogBoxUI.Show("First", DialogBoxButton.YesNo, yes => answers.Add($"first {yes}"));
        DialogBoxUI.Show("Second", DialogBoxButton.YesNo, yes => answers.Add($"second {yes}"), isDown: true);
        Host.Run(0.5f);
        Assert.Contains("First", Texts);

        Press("Buttons/Cancel");
        // Clicks at once, with no host time in between, so the same closing box is hit twice. The
        // extra click must neither repeat the first answer nor reach the second box.
        Stage.Find("Buttons/Cancel")!.Click();
        Host.Run(0.5f);
        Assert.Contains("Second", Texts);
        Press("Buttons/Ok");
        Host.Run(0.5f);

        Assert.Equal(["first False", "second True"], answers);
        Assert.False(DialogBoxUI.isShown);
        Assert.Empty(DrawList.Visible);
    }

    [Fact]
    public void A_box_that_an_answer_opens_stays_open()
    {
        // The second box is opened from inside the first one's answer, so closing the first must
        // not take the second down with it.
        DialogBoxUI.Show("First", Callback: _ => DialogBoxUI.Show("Second", Callback: _ => answers.Add("second")));

        Press("Buttons/Ok");
        Assert.True(DialogBoxUI.isShown);
        Press("Buttons/Ok");

        Assert.Equal(["second"], answers);
    }

    [Fact]
    public void The_back_key_is_the_players_no_and_leaving_the_scene_answers_nothing()
    {
        DialogBoxUI.Show("Hidden", DialogBoxButton.YesNo, yes => answers.Add($"hidden {yes}"));
        // Hiding the panel from outside counts as an answer, so the callback hears false.
        DialogBoxUI.Instance.HidePanel();
        Host.Run(0.5f);
        Assert.Empty(DrawList.Visible);
        Assert.Equal(["hidden False"], answers);

        DialogBoxUI.Show("Left", DialogBoxButton.Ok, _ => answers.Add("left"));
        Stage.Register("Next", () => new Node("Next"));
        Stage.Load("Next");
        // The load takes effect in this step. The open box goes with the old scene and its
        // callback is not called, so the answers stay as they were.
        Host.Step();

        Assert.False(DialogBoxUI.isShown);
        Assert.Equal(["hidden False"], answers);
    }

    [Fact]
    public void A_notice_that_a_question_follows_keeps_its_action_and_the_question_comes_next()
    {
        DialogBoxUI.Show("Notice", DialogBoxButton.Ok, _ => answers.Add("notice"));
        // Neither the question nor the retry offer may replace the open notice, or its callback
        // would be lost; they come up after it in the order they were asked.
        Question.Ask("SyncFail", DialogBoxButton.OkCancel, again => answers.Add($"sync {again}"));
        ServerCall.OfferRetry("lost", () => answers.Add("retry friends"), () => answers.Add("keep friends"));
        Host.Run(0.5f);
        Assert.Contains("Notice", Texts);

        Press("Buttons/Ok");
        Assert.Equal(["notice"], answers);
        Host.Run(0.5f);
        Assert.Contains(Localization.Get("SyncFail"), Texts);
        Press("Buttons/Ok");
        Host.Run(0.5f);
        Assert.Contains(Localization.Get("ConnectionLost"), Texts);
        // Cancel on a retry offer runs its second action, "keep friends", and not the retry.
        Press("Buttons/Cancel");

        Assert.Equal(["notice", "sync True", "keep friends"], answers);
        Assert.False(DialogBoxUI.isShown);
    }

    [Fact]
    public void Questions_wait_their_turn_and_one_answer_serves_every_retry_that_asks_the_same()
    {
        ServerCall.OfferRetry("lost", () => answers.Add("first"));
        ServerCall.OfferRetry("lost", () => answers.Add("second"));
        Ask("NoEvent", answers);
        // Asked after a different question, yet it joins the first two because it asks the same
        // thing. One OK then runs all three in order, and only after that does NoEvent appear.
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
    public void A_watched_video_answers_its_offer_in_place_of_a_button_and_the_box_goes_on()
    {
        DialogBoxUI.ShowNotEnoughMoneyOnlyVideoAd("27", isCoin: false, yes => answers.Add($"short {yes}"), () => answers.Add("watched"));
        DialogBoxUI.Show("After", DialogBoxButton.Ok, _ => answers.Add("after"));
        Host.Run(0.5f);
        Assert.Contains("27", Texts);

        DialogBoxUI.Instance.VideoAdCallback();
        // The offer was answered by the first call, so this one must not record "watched" again or
        // answer the box that waits behind it.
        DialogBoxUI.Instance.VideoAdCallback();
        Host.Run(0.5f);
        Assert.Contains("After", Texts);
        Press("Buttons/Ok");

        Assert.Equal(["watched", "after"], answers);
    }

    [Fact]
    public void The_input_box_answers_with_its_text_or_with_none_when_dismissed()
    {
        // With autoHide off, sending leaves the box open, so one box gives two answers: the text
        // on Send, then false with an empty text on Back.
        InputBoxUI.Show("Name?", DialogBoxButton.SendReturn, (ok, text) => answers.Add($"{ok} '{text}'"), autoHide: false);
        // Nothing taps the field first, so the box has to take typed text as soon as it opens.
        Input.FeedText("Sara");

        Press("Buttons/Send");
        Assert.True(InputBoxUI.isShown);
        Press("Buttons/Back");

        Assert.Equal(["True 'Sara'", "False ''"], answers);
        Assert.False(InputBoxUI.isShown);
    }

    /// <summary>
    /// A match price gets the "Entry:" prefix. Zero coins read "Free" without an icon, as does the
    /// Free source whatever its number (9 here), while a zero video price stays "0" with the medal
    /// art and a zero store price becomes "$0.00".
    /// </summary>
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
        // Gives a box that was just asked for time to open before its button is looked up and
        // tapped.
        Host.Run(0.5f);
        Tap(Stage.Find(path)!);
    }
}
