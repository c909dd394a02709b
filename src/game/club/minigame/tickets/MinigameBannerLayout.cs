/*
 * Places the minigame button in a row with two alternative nodes, one for a ready ticket and one
 * with the countdown, and hands each built control to the MinigameBanner component attached to
 * that row. Both alternatives start inactive, so neither shows until it is activated.
 */
namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>Builds the free ticket's corner beside the menu's minigame button.</summary>
static class MinigameBannerLayout
{
    const float ClockWidth = 132;

    public static Node Around(Node button)
    {
        // The row's arguments run from left to right, so banner.button must be filled before Ready
        // reads banner.button.OnClick.
        var banner = new MinigameBanner();
        return Kit.Row("Minigame banner", button.Wide(190).Get(out banner.button), Ready(banner), Waiting(banner))
            .Spaced(0).Padded(8).Boxed(Look.Well).With(banner);
    }

    static Node Ready(MinigameBanner banner) => Kit.Point("FreeTicket",
            Kit.Icon("ticket", 84).Top(6).Pulsing(1.12f),
            Kit.Text("FreeTicketReady", Theme.TypeSmall, bold: true).Tinted(Theme.Gold).OneLine().FillX(6).Tall(44).Bottom(6))
        .Sized(160, 140).OnClick(banner.button.OnClick).Inactive().As(out banner.freeTicketGo);

    static Node Waiting(MinigameBanner banner) => Kit.Row("NoFreeTicket",
            Kit.Column("Clock",
                Kit.Text(out banner.remainingTimeLabel, 30, bold: true).Named("Countdown").OneLine().Sized(ClockWidth, 42),
                Kit.Bar(out banner.sliderForeground, ClockWidth, 14, Look.Gold),
                BoosterLights.Build(38, out banner.neons)).Spaced(8),
            Kit.IconButton("BoosterVideo", "video", banner.OnVideoAdsClick, Look.Green).Sized(80).As(out banner.videoAdsButton))
        .Spaced(14).Padded(8).Inactive().As(out banner.noFreeTicketGo);
}
