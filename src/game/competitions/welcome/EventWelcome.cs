/*
 * Runs the welcome popup from greeting to registration. ShowEventWelcome fills both pages from the
 * current event and opens the first. The player then joins directly through RegisterInEvent, or
 * goes on to the club table, whose choice arrives in Select. Both ways end in Register, which buys
 * the entry and, on success, stores the club, closes the popup and refreshes the leaderboard.
 */
using Flickdisc.Backend;
using Flickdisc.Menu;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Competitions.Welcome;

/// <summary>
/// Greets a player who has not joined the current event, and registers them, with a club of their choice if it has clubs.
/// </summary>
public sealed class EventWelcome : Component
{
    public Node WelcomePage = null!;
    public FanSeletionController fanSeletionController = null!;
    public Label Title = null!;
    public Label Description = null!;
    public CostRow Cost = null!;
    public Node NextButton = null!;
    public Node RegisterButton = null!;

    static PublicManager Session => PublicManager.Instance;

    public void ShowEventWelcome()
    {
        // The pattern also fails on null, so nothing opens without a current event or for a
        // registered player.
        if (Session.CurrentEvent is not { IsRegistered: false } current)
            return;
        Title.Text = current.Text("Welcome_Title", current.TitleText);
        Description.Text = current.Text("Welcome_Description", current.Length);
        Cost.SetData(current.economy, CostRowType.EVENT);
        // A free event shows no price.
        Cost.SetActive(current.economy.price != 0);
        NextButton.SetActive(current.extra.haveClub);
        RegisterButton.SetActive(!current.extra.haveClub);
        // Drawn at each opening, since the current event and its clubs may differ from last time.
        fanSeletionController.DrawFanSelectTable(current, Select);
        FirstPage();
        Node.Open();
    }

    public void FirstPage() => ShowPage(isFirst: true);

    public void NextPage() => ShowPage(isFirst: false);

    /// <summary>Joins an event that offers no choice, with its first club.</summary>
    public void RegisterInEvent()
    {
        // The list pattern needs at least one club; with an empty list the button does nothing.
        if (Session.CurrentEvent is { extra.haveClub: false, AllClubs: [var club, ..] })
            Register(club, EconomyMessageBoxType.Silence, Localization.Get("RegisterOnEvent"));
    }

    void Select(EventClubClass club) =>
        Register(club, EconomyMessageBoxType.Purchase, Localization.Format("FanSelectSucces", club.Name));

    void ShowPage(bool isFirst)
    {
        WelcomePage.SetActive(isFirst);
        fanSeletionController.SetActive(!isFirst);
    }

    void Register(EventClubClass club, EconomyMessageBoxType question, string greeting)
    {
        // Checked again, as the event or the registration may have changed while the popup was
        // open.
        if (Session.CurrentEvent is not { IsRegistered: false } current)
            return;
        // The end counts as closed: an event that ends at 500 takes its last registration at 499.
        if (Session.NowTime >= current.EndedAt)
        {
            DialogBoxUI.Show(Localization.Get("EventClosed"));
            return;
        }
        // The purchase tells why it failed; what the backend holds of the registration is read again.
        Purchases.Instance.BuyItem(current.economy, club.Id, msgBoxType: question, callback: isBought =>
        {
            if (!isBought)
            {
                ReadRegistration(current);
                return;
            }

            // Set before SaveIntoCache, so that the cached event holds the chosen club.
            current.MyClubId = club.Id;
            current.SaveIntoCache();
            OnJoined();
            DialogBoxUI.Show(greeting);
        });
    }

    /// <summary>
    /// A failed purchase may still leave the player registered on the backend. If the new data says
    /// so, the popup closes as after a success, but without the greeting.
    /// </summary>
    void ReadRegistration(EventResponseBase current)
    {
        var bundle = new RequestBundleClass
        {
            Callback = (_, _) =>
            {
                if (current.IsRegistered)
                    this.Alive()?.OnJoined();
            },
        };
        // The request needs the bundle that it joins, so the bundle is created first, filled here
        // and then sent.
        bundle.Put(current.GetFullInfo(bundle, forceRetry: false));
        ServerAccess.Instance.SendBatchRequest(bundle);
    }

    void OnJoined()
    {
        Node.Close();
        // A leaderboard that isn't on screen is left alone.
        if (SimpleContorller.Current?.eventController.leaderBoardController is { IsActiveAndEnabled: true } board)
            board.Refresh();
    }
}
