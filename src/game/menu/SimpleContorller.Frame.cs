/*
 * Forwards the IMainMenu members to the menu's own members of the same names. They are explicit
 * implementations, because a field cannot implement an interface property, and so are reached only
 * through the interface. Each getter reads the current value, so a panel asked for before
 * MenuLayout has set it comes back null.
 */
using Flickdisc.Shell.Pages;

namespace Flickdisc.Menu;

// The pages and buttons that the features reach through the frame, which cannot name the menu itself.
public sealed partial class SimpleContorller : IMainMenu
{
    PageStack IMainMenu.Pages => Pages;
    List<Button> IMainMenu.OnlineButtons => OnlineButtons;
    Node IMainMenu.ClubPanel => ClubPanel;
    Node IMainMenu.profilePanel => profilePanel;
    Node IMainMenu.friendPanel => friendPanel;
    Node IMainMenu.MissionPanel => MissionPanel;
    Node IMainMenu.LeaderboardPanel => LeaderboardPanel;
    Node IMainMenu.FriendMatchPanel => FriendMatchPanel;
    Node IMainMenu.botPanel => botPanel;
    Node IMainMenu.BankMoneyButton => BankMoneyButton;
    Button IMainMenu.GiftObject => GiftObject;
    Button IMainMenu.DailyrewardButton => DailyrewardButton;
    Button IMainMenu.SpacialEventCollider => SpacialEventCollider;

    void IMainMenu.ShowRewardVideoOffer(long amount, EconomyType currency, Action claimAction, Action? closeAction) =>
        rewardVideoAdPopUp.Show(amount, currency, claimAction, closeAction);
}
