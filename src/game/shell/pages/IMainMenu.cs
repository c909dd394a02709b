namespace Flickdisc.Shell.Pages;

/// <summary>The main menu as the features see it: the pages and buttons it holds, and the ways it opens them.</summary>
/// <remarks>The menu puts the features together, so they reach it only through what the frame declares here.</remarks>
public interface IMainMenu : IDestroyable
{
    Node Node { get; }

    bool IsActiveAndEnabled { get; }

    PageStack Pages { get; }

    /// <summary>The buttons that lead nowhere without a server.</summary>
    List<Button> OnlineButtons { get; }

    Node ClubPanel { get; }

    Node profilePanel { get; }

    Node friendPanel { get; }

    Node MissionPanel { get; }

    Node LeaderboardPanel { get; }

    Node FriendMatchPanel { get; }

    Node botPanel { get; }

    Node BankMoneyButton { get; }

    Button GiftObject { get; }

    Button DailyrewardButton { get; }

    Button SpacialEventCollider { get; }

    bool IsMatchMakingShown { get; }

    /// <summary>Whether nothing in the menu keeps a popup from being shown.</summary>
    bool IsFreeForPopups { get; }

    bool ArePanelsShown { get; }

    void SetLastPanel(PlayTween? activator);

    void EnableBlocker();

    void DisableBlocker();

    void HomePage();

    void ListPage();

    void ShowMainMenu();

    void SettingClicked();

    void ClubClicked();

    void OnByOneAction();

    void EventPanelAction();

    void KestrumPanelAction();

    void OpenMinigame();

    void ShowBank(EconomyType item);

    void ShowTournamanetPanel();

    void ShowNewsButton();

    void HideDailyreward();

    void RefreshAvatar();

    void SetLoginButton();

    void Forcetocallregister();

    void BuyHourlyGift(bool is2X, Action? callback);

    /// <summary>Offers to double a reward for a video: a watched one runs <paramref name="claimAction"/>.</summary>
    void ShowRewardVideoOffer(long amount, EconomyType currency, Action claimAction, Action? closeAction);

    void ShowMatchMaking(bool isFriendlyMatch = false);

    void HideMatchMaking();

    void HideFriendsPanel();

    void Challenge(int friendId);

    void OnCheckersTimeCompleted(int seconds);

    void CancelCheckersTime();
}
