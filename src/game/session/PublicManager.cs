using Flickdisc.Backend;
using Flickdisc.Club.Teams;
using Flickdisc.Editions;
using Flickdisc.Editions.Referral;
using Flickdisc.Match;
using Flickdisc.Online;
using Flickdisc.Online.Matches;
using Flickdisc.Pitch;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Settings;

namespace Flickdisc.Session;

/// <summary>Carries the player, the session clock and the current match from the first scene to the end of the run.</summary>
public sealed partial class PublicManager : Component
{
    const int FrameRate = 45;
    const string PhoneNumberKey = "PHONE_NUMBER";

    /// <summary>The session; it is the first thing that wakes under the persistent root.</summary>
    public static PublicManager Instance { get; private set; } = null!;

    /// <summary>The player's server-held values. Every full fetch replaces the catalogue, so do not keep it.</summary>
    public ParameterPlayerDataClass Parameters2 = new();

    public SourcesStruct Sources;

    /// <summary>The relay's connection, which the online feature lends the session as it wakes.</summary>
    public IRelayConnection RelayConnectionController { get; private set; } = null!;

    public readonly EventManager eventManager = new();
    public UserSettings setting = new();

    /// <summary>The edition's settings; none until the server has answered once.</summary>
    public versionData? versionData;

    public Picture? GoogleAvatar;
    public Referrer? installReferrer;

    /// <summary>The user names of the player's friends.</summary>
    public List<string> friends = [];

    /// <summary>The main menu is to show the friend requests.</summary>
    public bool showFriendRequest;

    public bool IsOnlineUser = true;

    /// <summary>The server's time in Unix seconds, against which every deadline is measured.</summary>
    public long NowTime;

    public bool TimerIntialized;

    /// <summary>Seconds from one daily reward to the next.</summary>
    public int dayLength = 86_400;

    /// <summary>The page that the menu reopens when the main scene loads.</summary>
    public PanelType lastPanelType;

    /// <summary>The minigame may still open by itself, once, when the menu shows.</summary>
    public bool EnterMiniGame = true;

    /// <summary>The place of the opened event in the event list; -1 while none is open.</summary>
    public int VersionDataEventIndex = -1;

    // The current or next match.
    public MatchType matchType;
    public MatchType LastMatchType;
    public MatchData matchData = new();
    public OpponentDataClass AwayData = new();
    public Side MySide;
    public bool isBot;
    public bool IsTutorial;

    // What the last online match brought, for the game-over screen.
    public int CoachExtra;
    public int FameExtra;
    public int IsSkillPointReach;
    public int GivenMedals;
    public int NewLevel;
    public int WinnerEventCoin;
    public int GivenSource;

    /// <summary>The change of the winner's balance in the match's currency, when the local player lost and was told it.</summary>
    public int? WinnerGivenSource;

    /// <summary>Every entry into the main scene forgets the finished tutorials.</summary>
    public bool TutorialForceMode;

    public bool logState = true;

    /// <summary>The event whose page is open, or whose match is being played.</summary>
    public EventResponseBase? CurrentEvent
    {
        get => eventManager.events.ElementAtOrDefault(VersionDataEventIndex);
        set => VersionDataEventIndex = eventManager.events.FindIndex(soccerEvent => soccerEvent.Id == value?.Id);
    }

    /// <summary>The editions use their test servers.</summary>
    public bool testUrl => Deployment.Current.Test.UseServers;

    /// <summary>The phone login uses the test account.</summary>
    public bool testPhone => Deployment.Current.Test.UseAccount;

    /// <summary>The signed-in user; none before the first sign-in.</summary>
    public UserModel? ProfileData { get; set; }

    /// <summary>The requests that the player has received; setting any makes the menu show them.</summary>
    public List<FriendModel> FriendRequests
    {
        get;
        set
        {
            field = value;
            showFriendRequest = value.Count > 0;
        }
    } = [];

    public string PhoneNumber
    {
        get => SettingsStore.GetString(MarketKeys.GetKeyByMarket(PhoneNumberKey));
        set
        {
            SettingsStore.SetString(MarketKeys.GetKeyByMarket(PhoneNumberKey), value);
            SettingsStore.Save();
        }
    }

    /// <summary>A request has been answered, and is not to be shown again.</summary>
    public void ForgetFriendRequest(int userId) => FriendRequests.RemoveAll(request => request.Id == userId);

    /// <summary>Takes up the profile that the backend client has stored.</summary>
    public void Sub_GetCloudData() => ProfileData = NimbraKit.Instance.getLocalProfileData();

    public void OnReferrerReceived(Referrer referrer) => installReferrer = new()
    {
        google_ad_id = referrer.google_ad_id,
        referral = referrer.referral,
        source_channel = referrer.source_channel,
        version_name = referrer.version_name,
        version_code = referrer.version_code,
    };

    protected override void OnWake()
    {
        Instance = this;
        App.TargetFrameRate = FrameRate;
        Log.Enabled = logState;
        var online = OnlineMatch.BuildServices();
        RelayConnectionController = OnlineMatch.Connection;
        Node.Add(online);
    }

    protected override void OnStart() => Screen.KeepsAwake = true;

    protected override void OnDestroy() => Instance = null!;
}
