/*
 * Shows the player's profile and carries out renaming and logging out. SetData redraws the page
 * from MyClub and the session's ProfileData, both on enabling and after a rename. A rename goes
 * from ChangeNickName through the input box to SendNickName, which sends it under a loading
 * overlay, and ends in OnNickNameAnswer. SetAvatar is also called by the avatar popup, without a
 * full redraw.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Profile;

/// <summary>The profile page: the player's picture, name, level and career, and the way out of the account.</summary>
public sealed class ProfileController : Component
{
    /// <summary>
    /// Compared without regard to case. For an account with id 42, both "Guest" and "guest#42"
    /// count as not yet chosen, but "guest#7" does not.
    /// </summary>
    const string GuestNickname = "guest";
    /// <summary>
    /// Serves twice: as the start of the server's message for a name that is too short, and as the
    /// key of the localized text shown instead.
    /// </summary>
    const string TooShort = "SRV-ParameterMinLength";

    public Sprite ProfileImage = null!;
    public Sprite SelectedTeam = null!;
    public Label SelectedTeamName = null!;
    public Label ProfileNameLable = null!;
    public Label IdLable = null!;
    public Label LevelLable = null!;
    public Box LevelSprite = null!;
    public CareerBoard Career = null!;
    public Node avatrActivator = null!;
    public Node renameButton = null!;
    public Node logoutButton = null!;

    static PublicManager Session => PublicManager.Instance;

    /// <summary>
    /// Needs a loaded profile that is not a guest's, in an edition other than the two named here.
    /// </summary>
    static bool CanLogOut => Session.ProfileData is not null
        && !LoginState.IsGuest && Edition.Current._MarketName is not (MarketName.Steam or MarketName.Varnok);

    public void SetData()
    {
        SetAvatar(MyClub.Player.AvatarId.LocalValue);
        Career.Show(CareerStats.Of(MyClub.Player));
        SelectedTeam.SpriteName = MyClub.Team.HomeEmblem;
        SelectedTeamName.Key = MyClub.Team.TeamName;
        LevelLable.Text = $"{MyClub.Player.Level.LocalValue}";
        LevelSprite.FillAmount = Session.GetLevelCounter();
        ProfileNameLable.Text = Session.ProfileData?.Nickname ?? Localization.Get("Player");
        IdLable.Text = Session.ProfileData is { } profile ? $"ID: {profile.Username}" : "";
    }

    /// <summary>
    /// Changes the picture here and in the main menu together, so the two do not drift apart.
    /// </summary>
    public void SetAvatar(int avatarId)
    {
        ProfileImage.ShowMyAvatar(avatarId);
        MainMenu.Instance.RefreshAvatar();
    }

    public void Logout() => DialogBoxUI.Show(Localization.Get("LogoutQuestion"), DialogBoxButton.YesNo, isConfirmed =>
    {
        if (!isConfirmed)
            return;

        // The relay connection is closed while the account is still logged in. The menu's login
        // button is set last, after both logouts have been called.
        Session.RelayConnectionController.Disconnect();
        NimbraKit.Instance.LogOut();
        EditionServices.Current.Logout();
        MainMenu.Instance.SetLoginButton();
    });

    /// <summary>Asks for a new nickname, which a player may choose only while it is still the guests' one.</summary>
    public void ChangeNickName()
    {
        // Without a profile the check is false, so the player gets the notice and not the input
        // box.
        if (HasGuestNickname(Session.ProfileData))
            ShowInput();
        else
            DialogBoxUI.Show(Localization.Get("OnceChangeNickName"));
    }

    /// <summary>Whether the name is still the one the server gave: the guests' word, alone or with the account's number.</summary>
    public static bool HasGuestNickname(UserModel? profile) => profile is not null
        && (GuestNickname.Equals(profile.Nickname, StringComparison.OrdinalIgnoreCase)
            || $"{GuestNickname}#{profile.Id}".Equals(profile.Nickname, StringComparison.OrdinalIgnoreCase));

    public void ShowInput() => InputBoxUI.Show(Localization.Get("EnterNewNickName"), DialogBoxButton.SendReturn, SendNickName);

    public static void HideInput() => InputBoxUI.Instance.Hide();

    protected override void OnEnable()
    {
        renameButton.SetActive(Session.IsOnlineUser);
        logoutButton.SetActive(CanLogOut);
        avatrActivator.SetActive(false);
        SetData();
    }

    void SendNickName(bool isSent, string nickname)
    {
        // Backing out and sending an empty name both end here, before the overlay goes up.
        if (!isSent || string.IsNullOrEmpty(nickname))
            return;

        var hold = LoaingPanel.Hold();
        NimbraKit.Instance.UpdateProfile(nickname, oldPassword: "", password: "", (isChanged, _, message, _) =>
        {
            // The overlay is lifted before the answer is handled, so that it does not cover the
            // dialog that follows.
            hold.Dispose();
            OnNickNameAnswer(isChanged, message);
        });
    }

    void OnNickNameAnswer(bool isChanged, string message)
    {
        // SetData reads the name from the session, so the profile is copied there first. This
        // happens after a refusal too, and the page then shows whatever name NimbraKit holds.
        Session.ProfileData = NimbraKit.Instance.getLocalProfileData();
        SetData();
        MainMenuHUDContoroller.instance?.Refresh();
        // Success and a name that is too short have localized texts; any other refusal shows the
        // server's message as it came.
        DialogBoxUI.Show(isChanged ? Localization.Get("ChangeNickNmaeSuccesfull")
            : message.StartsWith(TooShort, StringComparison.Ordinal) ? Localization.Get(TooShort)
            : message);
    }
}
