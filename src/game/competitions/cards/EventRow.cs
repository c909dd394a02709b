/*
 * Runs one event's card. Enabling it fills in the texts, price and pictures, chooses between lock
 * and button by the player's level, and starts the countdown. A tap reaches ShowEventMatchs, which
 * turns the player away before the start, fetches the full info if it is missing, and otherwise
 * opens the page of matches. Session.CurrentEvent is set before that page opens, since the
 * leaderboard code takes its event from there.
 */
using Flickdisc.Backend;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Cards;

/// <summary>The card of one event: its pictures, price and countdown, and the way to its page of matches.</summary>
public sealed class EventRow(EventResponseBase shown, Node matchPage) : Component
{
    public Sprite logo = null!;
    public Sprite titleLogo = null!;
    public Label title = null!;
    public Label info = null!;
    public Label eventTimer = null!;
    public CostRow Cost = null!;
    public CardPucks pucks = null!;
    public Node LockObj = null!;
    public Node UnlockObj = null!;
    public Label LockEventLevelRequir = null!;

    int LockEventLevel = 5;

    public EventResponseBase soccerEvent => shown;

    static PublicManager Session => PublicManager.Instance;

    bool HasStarted => Session.NowTime >= shown.StartedAt;

    public void ShowEventMatchs()
    {
        if (!HasStarted)
            DialogBoxUI.Show(Localization.Get("EventNotStart"));
        else if (shown.fullInfo is null)
            FetchAndOpen();
        else
            OpenEvent();
    }

    public void OpenEvent()
    {
        Session.CurrentEvent = shown;
        matchPage.Open();
    }

    /// <summary>Lets a tester of any level in.</summary>
    public void TestOpenLock()
    {
        LockEventLevel = 0;
        CheckLock();
    }

    protected override void OnEnable()
    {
        SetData();
        CheckLock();
        // While the event runs, a guest keeps the picture that SetData chose, and the others get
        // the active one.
        StartRoutine(CardCountdown.Run(eventTimer, shown.StartedAt, shown.EndedAt, onRunning: () =>
        {
            if (!LoginState.IsGuest)
                ShowLogo(EventImageType.EventActive);
        }));
    }

    void SetData()
    {
        title.Text = shown.TitleText;
        title.SetActive(shown.Title.Length > 0);
        info.Text = shown.Text("Info");
        Cost.SetData(shown.economy, CostRowType.EVENT);
        // Hidden if there is no economy, if its type is Free, or if its price is 0 in a paid type.
        Cost.SetActive(shown.economy is { sourceType: not EconomyType.Free, price: not 0 });
        titleLogo.Picture = shown.Banner(EventImageType.EventLogoTitle);
        titleLogo.SetActive(titleLogo.Picture is not null);
        ShowLogo(HasStarted ? EventImageType.EventActive : EventImageType.EventDeActive);
    }

    void ShowLogo(EventImageType type)
    {
        var banner = shown.banners.Find(banner => banner.type == type);
        // An event without a banner of this type keeps the picture it had, while the pucks are
        // still told that there is none.
        logo.Picture = banner?.sprite ?? logo.Picture;
        pucks.Show(shown, banner);
    }

    void CheckLock()
    {
        // With the limit at 5, level 4 is locked and level 5 is not.
        var isLocked = Session.Parameters2.Level.LocalValue < LockEventLevel;
        LockEventLevelRequir.Text = Localization.Format("LockEventLevel", LockEventLevel);
        LockObj.SetActive(isLocked);
        UnlockObj.SetActive(!isLocked);
    }

    void FetchAndOpen()
    {
        var hold = LoaingPanel.Hold();
        var bundle = new RequestBundleClass
        {
            Callback = (_, _) =>
            {
                // Released before the check that the card is alive; otherwise a card that went
                // away during the request would leave the overlay up.
                hold.Dispose();
                this.Alive()?.OnFetched();
            },
        };
        bundle.Put(shown.GetFullInfo(bundle, forceRetry: true));
        ServerAccess.Instance.SendBatchRequest(bundle);
    }

    void OnFetched()
    {
        if (!shown.status)
        {
            DialogBoxUI.Show(Localization.Get("EventClosed"));
        }
        else if (shown.fullInfo is not null)
        {
            OpenEvent();
        }
        else
        {
            Question.Ask("SyncFail", DialogBoxButton.OkCancel, again =>
            {
                if (again)
                    FetchAndOpen();
            });
        }
    }
}
