/*
 * Assembles the popup's nodes and hands back the BuyTicketPopUp that drives them. The helpers
 * store the widgets in its fields, which must be filled before its Show or Update runs. All the
 * offers are built at once; Show then picks either the free shot alone or the pack, with the
 * booster beside it while the wait can still be shortened.
 */
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>Builds the ticket popup: the countdown, one or two offers, and the way out.</summary>
static class BuyTicketLayout
{
    const float OfferWidth = 430;
    const float ArtHeight = 170;

    public static Node Build(out BuyTicketPopUp popup)
    {
        popup = new BuyTicketPopUp();
        // The way out can take two presses: while the free shot is offered, the first calls Show
        // again, which brings up the other offers, and the next closes the popup.
        return PromptLayout.Backdrop("MinigameBuyTicket", PromptLayout.Card("Panel",
            Kit.Title(out popup.Title).Named("Title"),
            Countdown(popup),
            Kit.Row("Offers", Pack(popup), Booster(popup), FreeShot(popup)).Spaced(28),
            Kit.Button("IllWait", popup.OnIllWaitClick, Look.Quiet).Wide(380))).With(popup);
    }

    /// <summary>
    /// The countdown is rewritten at each Update, and its fixed size keeps the row from shifting as
    /// the text grows or shrinks.
    /// </summary>
    static Node Countdown(BuyTicketPopUp popup) => Kit.Row("Next",
            Kit.Icon("clock", 48),
            Kit.Text("NextFreeTicket").Tinted(Theme.Muted),
            Kit.Heading(out popup.freeTicketRemainingTime).Named("Countdown").Tinted(Theme.Gold).OneLine().Sized(260, 56))
        .Padded(Theme.Margin, 12).Boxed(Look.Well);

    static Node Pack(BuyTicketPopUp popup) => Offer("Pack", Look.CardViolet, "TicketPackTitle",
        Kit.Point("Tickets", Ticket(-1), Ticket(1), Ticket(0)),
        Kit.Text("TicketPackText", 28),
        Kit.Button("TicketPackBuy", popup.OnPurchaseClick, Look.Gold).Get(out popup.purchaseButton))
        .As(out popup.threeShotTicket);

    static Node Booster(BuyTicketPopUp popup) => Offer("Booster", Look.CardBlue, "BoosterTitle",
        BoosterLights.Build(100, out popup.neons),
        Kit.Text(out popup.boosterDescription, 28),
        Kit.Button("TicketWatch", "video", popup.OnBoosterVideoAdClick)).As(out popup.timeBooster);

    /// <summary>
    /// Stands without the other offers, so it is given 1.5 * 430 = 645 units of width.
    /// </summary>
    static Node FreeShot(BuyTicketPopUp popup) => Offer("FreeShot", Look.CardAmber, "FreeShotTitle",
        Kit.Icon("ticket", ArtHeight).Pulsing(),
        Kit.Text("FreeShotText", 28),
        Kit.Button("TicketWatch", "video", popup.OnFreeShotVideoAdClick)).Wide(1.5f * OfferWidth).As(out popup.freeShot);

    /// <summary>
    /// The heading, the art and the text have fixed heights, so the buttons of neighbouring offers
    /// line up whatever the texts' length.
    /// </summary>
    static Node Offer(string name, BoxStyle look, string titleKey, Node art, Node text, Node button) => Kit.Column(name,
            Kit.Heading(titleKey).OneLine().FillX().Tall(56),
            Kit.Point("Art", art).Sized(ArtHeight),
            text.Named("Text").FillX().Tall(84),
            button)
        .Spaced(10).Padded(Theme.Gap, 26).Wide(OfferWidth).Boxed(look);

    /// <summary>One of a fan of tickets; the middle one has the place 0.</summary>
    static Node Ticket(int place)
    {
        // Place -1 gives an offset of (-76, 14) and a rotation of -14, and place 1 mirrors it
        // across the middle.
        var ticket = Kit.Icon("ticket", 150).At(place * 76, Math.Abs(place) * 14);
        ticket.Rotation = place * 14;
        return ticket;
    }
}
