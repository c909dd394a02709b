/*
 * Lays out the ladder as a row of cards over a progress bar, with the time left and the watch
 * button below. The panel is created first, since its list of rewards decides how many cards there
 * are and how long the bar is. Rung builds each card and registers it with the panel, which later
 * sets what the cards, the bar and the button show.
 */
using System.Globalization;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Ads.Offers;

/// <summary>Builds the page of the video ladder.</summary>
public static class VideoRewardLayout
{
    /// <summary>
    /// Measured from the left edge of one card to that of the next, so the gap in the row is 330 -
    /// 290 = 40.
    /// </summary>
    const float Pitch = 330;
    /// <summary>
    /// Added to the distance between the centres of the first and last cards to give the bar's
    /// length: four rewards make 330 * 3 + 68 = 1058.
    /// </summary>
    const float StepSide = 68;
    const float CardWidth = 290;

    public static Node Page()
    {
        var panel = new VideoRewardPanel();
        var count = panel.rewards.Count;
        return Kit.Page("VideoRewardPanel", "Videos_Title", null,
                Kit.Heading("Videos_Text").OneLine().FillX().Tall(60).Top(),
                Kit.Row("Rungs", [.. panel.rewards.Select((reward, index) => Rung(panel, reward, index))])
                    .Spaced(Pitch - CardWidth).Top(90),
                ComplexProgressBarLayout.Build(out panel.progressBar, count, Pitch * (count - 1) + StepSide).Top(550),
                Kit.Row("Countdown",
                    Kit.Icon("clock", 44),
                    Kit.Text("Videos_StartsOver").Tinted(Theme.Muted),
                    Kit.Heading(out panel.remainingTimeText).Named("Time left").OneLine().AlignStart().Sized(300, 56))
                    .Spaced(14).Padded(Theme.Margin, 12).Boxed(Look.Pill).Top(660),
                Kit.Button("Videos_Watch", "video", panel.OnWatchVideoAdClick, Look.Violet)
                    .Sized(520, 112).Bottom(12).Get(out panel.watchVideoButton),
                Kit.Row("Finished", Kit.Icon("trophy", 90), Kit.Title("Videos_Finished").Tinted(Theme.Gold))
                    .Padded(64, 10).Boxed(Look.Panel).Top(-32).Popping().Inactive().As(out panel.Finished))
            .Add(Kit.Row("Balances", BalancePill.Full(EconomyType.Coin), BalancePill.Full(EconomyType.Medal))
                .Right(Theme.Margin).Top(34))
            .KeptTogether().With(panel);
    }

    /// <summary>Each card is taller than the one before it.</summary>
    static Node Rung(VideoRewardPanel panel, Economy reward, int index)
    {
        var rung = new VideoRung();
        // Cards are added in the order of the rewards, and the panel relies on it: it compares a
        // card's place in this list with the number of rungs taken.
        panel.Rungs.Add(rung);
        var art = reward.sourceType == EconomyType.Medal ? CostRow.MedalArt : CostRow.CoinArt;
        // The third card, at index 2, is 310 + 60 = 370 tall and its picture 130 + 28 = 158.
        var card = Kit.Card($"Rung {index + 1}", new(CardWidth, 310 + 30 * index),
            Kit.Group("Next", Kit.Picture("Match/glow", 280).At(0, -44).Tinted(Theme.Gold).Pulsing(1.15f))
                .Boxed(Look.CardAmber.Highlighted(true)).Inactive().As(out rung.Active),
            Kit.Picture(art, 130 + 14 * index).At(0, -44),
            Kit.Text(out rung.Amount, 64, bold: true).Named("Amount").OneLine().FillX(Theme.Gap).Tall(88).Bottom(Theme.Gap),
            Kit.Box("Taken", Look.Bar(Look.Green), Kit.Icon("check", 44)).Sized(72).Top(-16).Right(-16).Popping().Inactive()
                .As(out rung.AlreadyGotten));
        rung.Amount.Text = reward.currency.ToString(CultureInfo.InvariantCulture);
        return card.Bottom().With(rung);
    }
}
