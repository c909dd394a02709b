/*
 * Prepares the main menu and keeps it current while it stands. OnWake fills in session defaults,
 * hides the login and leaves the rest to Init, which applies the stored sound switches and may
 * reopen the page the player came from. OnStart then sets up the home page, asking an online
 * player for a rating or offering an offline one the connect button, and Update refreshes the
 * changing parts and polls for friend requests. Session and Player both lead to the shared
 * PublicManager, so a flag written here is seen outside the menu too.
 */
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Menu;

/// <summary>The main menu, through which the game reaches its pages; each load of the main scene makes a new one.</summary>
public sealed partial class SimpleContorller : Component
{
    /// <summary>
    /// One second short of an hour; OnWake uses it for both gift times when no usable time is set.
    /// </summary>
    const int DefaultGiftSeconds = 3599;
    const float BlockSeconds = 0.3f;
    /// <summary>
    /// With the 10 below, AskForRating finds the player due at 6, 16, 26 matches and so on, since
    /// the remainder must be 6.
    /// </summary>
    const int FirstRatingRequest = 6;
    const int MatchesBetweenRatingRequests = 10;

    /// <summary>The menu of the main scene, hidden or not. In other scenes there is none; see <see cref="Current"/>.</summary>
    public static SimpleContorller Instance => Current!;

    /// <summary>
    /// The menu found last is kept while Alive still returns it; otherwise the stage is searched,
    /// hidden menus included. A search without result stores null, so the next read searches again.
    /// </summary>
    public static SimpleContorller? Current => field = field.Alive() ?? Stage.Find<SimpleContorller>(includeInactive: true);

    public readonly MissionInfoRequestHandler Missions = new();

    public PageStack Pages = null!;

    /// <summary>The home page, which is active only while no other page is open.</summary>
    public Node mainPanel = null!;

    public Node RaycastBlocker = null!;
    public TweenVeil ShadowTweener = null!;
    public Sprite AvatarSprite = null!;
    public Label newsCountLabel = null!;
    public Node LoginButton = null!;
    public Button connectButton = null!;
    public Button OneCollider = null!;
    public Button SpacialEventCollider = null!;
    public Button LeaderBoardButton = null!;
    public Button DailyrewardButton = null!;
    public Button MissionButton = null!;
    public Node BankMoneyButton = null!;
    public Node BankMedalButton = null!;

    /// <summary>The buttons that lead nowhere without a server.</summary>
    public readonly List<Button> OnlineButtons = [];

    /// <summary>Makes the one-versus-one button flash for a player who has never played.</summary>
    public WidgetTween NewPlayerFlash = null!;

    /// <summary>The trigger of the page shown last; none for the home page.</summary>
    public PlayTween? LastPanelActivator { get; private set; }

    /// <summary>Whether the home page stands fully shown, with nothing sliding over it.</summary>
    public bool IsHomeShown => mainPanel.ActiveInHierarchy && Pages.Front == mainPanel && mainPanel.WorldAlpha >= 1;

    static PublicManager Session => PublicManager.Instance;
    static ParameterPlayerDataClass Player => Session.Parameters2;
    /// <summary>
    /// An index of -1 stands for no open event.
    /// </summary>
    static bool IsEventOpen => Session.VersionDataEventIndex != -1;

    /// <summary>
    /// A null activator stands for the home page; ShowLastPanel and HideLastPanel then do nothing.
    /// </summary>
    public void SetLastPanel(PlayTween? activator) => LastPanelActivator = activator;

    public void ShowLastPanel() => LastPanelActivator?.PlayForward();

    public void HideLastPanel() => LastPanelActivator?.PlayReverse();

    public void ShowMainMenu() => Pages.CloseAll();

    /// <summary>Swallows clicks while a page slides.</summary>
    public void EnableBlocker()
    {
        RaycastBlocker.SetActive(true);
        // The blocker lifts itself after 0.3 seconds, so a caller need not pair this with
        // DisableBlocker. A slide that took longer would let clicks through before it ended.
        Invoke(DisableBlocker, BlockSeconds);
    }

    public void DisableBlocker() => RaycastBlocker.SetActive(false);

    /// <summary>
    /// Reaches the buttons registered so far; the header adds its own to the list while it is being
    /// built.
    /// </summary>
    public void OpenOnlineFeatures() => OnlineButtons.ForEach(button => button.Interactable = true);

    public void CloseOnlineFeatures() => OnlineButtons.ForEach(button => button.Interactable = false);

    public void DisableLeaderBorad() => LeaderBoardButton.Interactable = SpacialEventCollider.Interactable = false;

    public void EnableLeaderBorad()
    {
        // Before the tutorial is done the call changes nothing, so buttons that DisableLeaderBorad
        // turned off stay off.
        if (Player.isTutorialDone.LocalValue)
            LeaderBoardButton.Interactable = SpacialEventCollider.Interactable = true;
    }

    public void RefreshAvatar() => AvatarSprite.ShowMyAvatar();

    /// <summary>
    /// Only a guest who is online has something to register, so an offline player does not see the
    /// button.
    /// </summary>
    public void SetLoginButton() => LoginButton.SetActive(Session.IsOnlineUser && LoginState.IsGuest);

    public static void ShowLoginRegister() => LoginPanel.Instance.ShowRegisterInMenu(homepage: true);

    /// <summary>
    /// Runs the button's own click handler, as if it had been pressed; a node without a Button is
    /// passed over.
    /// </summary>
    public void Forcetocallregister() => LoginButton.GetComponent<Button>()?.OnClick();

    public static void FetchCloudData() => Session.Sub_GetCloudData();

    public static void ShowSpecialOffer() => PromptContorller.Instance.ShowSpecialOffer();

    protected override void OnWake()
    {
        // An offline player counts as having finished both tutorials, so that later checks of
        // these flags, such as the one in EnableLeaderBorad, do not hold the player back.
        if (!Session.IsOnlineUser)
            Player.isTutorialDone.LocalValue = Player.isTextTutorialDone.LocalValue = true;

        // Missing version data is replaced by a new object, so the lines below can read it. A gift
        // time of 0 or less becomes 3599, and the boosted time is overwritten with it.
        var settings = Session.versionData ??= new();
        if (settings.GiftTime < 1)
            settings.GiftTime = settings.GiftBoostedTime = DefaultGiftSeconds;

        LoginPanel.Instance.HideLogin();
        if (Session.IsOnlineUser)
            eventController.DrawEvents(this);
        HideLeaderboard();
        Init();
    }

    protected override void OnEnable() => SetLoginButton();

    /// <summary>
    /// Back presses made before the menu was disabled do not count towards the next ones.
    /// </summary>
    protected override void OnDisable() => backPresses = 0;

    protected override void OnStart()
    {
        StartGiftClock();
        if (Session.IsOnlineUser)
            AskForRating();
        else
            ShowConnect();
        RefreshAvatar();
        StartNotifications();
        VideoAdsButton_CheckEnable();
        // The routine waits for the end of the frame before it looks at anything, so it sees what
        // showTexesTutorial below has opened.
        StartRoutine(ShowFirstVisitNews());
        showTexesTutorial();
    }

    protected override void Update()
    {
        UpdateVideoAdsButton();
        UpdateBottomPanel();
        UpdateBackKey();
        // Polled each frame because a request may come in while the player is busy; it returns at
        // once unless one is pending and the menu is free.
        ShowFriendListener();
    }

    void Init()
    {
        var audio = AudioManager.instance;
        // The toggles take the stored mute flags as they are, so true means silent.
        audio.musicToggle(Session.setting.MusicMute);
        audio.sfxToggle(Session.setting.SFXMute);
        audio.announcerToggle(Session.setting.AnnouncerMute);
        // Straight after the tutorial the player stays on the home page instead of returning to
        // the last one.
        if (!PublicManager.afterTutorialDone)
            ReopenLastPanel();
        if (Session.IsOnlineUser && !Player.isTutorialDone.LocalValue)
            NewPlayerFlash.PlayForward();
    }

    void ReopenLastPanel()
    {
        // A panel type without a case here leaves the home page showing.
        switch (Session.lastPanelType)
        {
            case PanelType.OneByOne:
                OnByOneAction();
                break;
            case PanelType.Event:
                EventPanelAction();
                break;
            case PanelType.specialEvent:
                viewFanTeamWindowTouch();
                break;
        }
    }

    static void AskForRating()
    {
        var isDue = Player.isTextTutorialDone.LocalValue
            && Player.TotalMatch.LocalValue % MatchesBetweenRatingRequests == FirstRatingRequest;
        // A stored value other than 0 under this market's key ends the requests, however many
        // matches follow.
        if (isDue && SettingsStore.GetInt(MarketKeys.GetKeyByMarket(MarketKeys.RatedKey)) == 0)
            EditionServices.Current.RateUs();
    }

    void ShowConnect()
    {
        CloseOnlineFeatures();
        connectButton.SetActive(true);
        HideLeaderboard();
    }
}
