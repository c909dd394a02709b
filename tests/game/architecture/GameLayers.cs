namespace Flickdisc.Tests.Architecture;

/// <summary>The game's folders in layers: each may name the types of its own folder and of the layers below it.</summary>
static class GameLayers
{
    /// <summary>The files at the top of the game's folder, which put it together.</summary>
    public const string Root = "(root)";

    public enum Layer
    {
        /// <summary>What every part stands on: rules of thumb and player parameters, the backend client, the stand-ins.</summary>
        Bottom,

        /// <summary>The player's session and the frame's services, which every feature shares.</summary>
        Middle,

        /// <summary>Features, which reach each other only through the layers below.</summary>
        Features,

        /// <summary>Whatever puts the game together.</summary>
        Top,
    }

    public static readonly IReadOnlyDictionary<string, Layer> Folders = new Dictionary<string, Layer>
    {
        ["foundation"] = Layer.Bottom,
        ["backend"] = Layer.Bottom,
        ["platform"] = Layer.Bottom,
        ["theme"] = Layer.Bottom,
        ["session"] = Layer.Middle,
        ["shell"] = Layer.Middle,
        ["match"] = Layer.Features,
        ["online"] = Layer.Features,
        ["club"] = Layer.Features,
        ["competitions"] = Layer.Features,
        ["social"] = Layer.Features,
        ["editions"] = Layer.Features,
        ["ads"] = Layer.Features,
        ["tutorial"] = Layer.Features,
        ["menu"] = Layer.Top,
        ["startup"] = Layer.Top,
        [Root] = Layer.Top,
    };

    /// <summary>What cannot follow the direction yet: by the folders from and to, the types still named against it, and why.</summary>
    public static readonly (string From, string To, string[] Types, string Reason)[] NotYet =
    [
        ("ads", "match",
            ["Match.Field.PitchSpace", "Match.Hud.GameHUDContorller", "Match.MatchMode", "Match.PlayersController"],
            "offers pay in the club's goods through the edition's store, and banners follow the match and the relay"),
        ("ads", "online",
            ["Online.Matches.MatchData", "Online.NetworkManager", "Online.Relay.RelayClient"],
            "offers pay in the club's goods through the edition's store, and banners follow the match and the relay"),
        ("club", "ads",
            ["Ads.Mediation.ADSController", "Ads.Mediation.NetworkAdsAction"],
            "the minigame's banner plays its video through the ads' mediation itself, waiting on its loading and failure"),
        ("club", "match",
            ["Match.Formations.Formation", "Match.Hud.GameHUDContorller", "Match.OpponentDataClass",
             "Match.PlayersController"],
            "the formations preview the match's formation, the profile card shows the opponent, the tickets resume the minigame"),
        ("club", "online",
            ["Online.Matches.MatchData", "Online.Matches.MatchListLayout", "Online.Matches.MatchRow",
             "Online.NetworkManager", "Online.NetworkTurnManager", "Online.Relay.RelayClient",
             "Online.RelayConnectionCtrl"],
            "missions list and start online matches, and the formations and the profile speak to the relay"),
        ("competitions", "menu",
            ["Menu.SimpleContorller"],
            "the menu holds the events' controller, which the events' pages, leaderboard and welcome reach through it"),
        ("competitions", "online",
            ["Online.Matches.MatchController"],
            "the event's page starts its matches through the online match's controller"),
        ("editions", "ads",
            ["Ads.Offers.MandatoryVideoAdPanel"],
            "signing in and buying open the mandatory video, the avatars and the relay's connection"),
        ("editions", "online",
            ["Online.Matches.MatchData", "Online.RelayConnectionCtrl"],
            "signing in and buying open the mandatory video, the avatars and the relay's connection"),
        ("editions", "startup",
            ["Startup.CheckVersion"],
            "the edition's country comes from the start-up's address check"),
        ("match", "ads",
            ["Ads.Banners.AdsManager", "Ads.Banners.BillboardLayout",
             "Ads.Offers.GameOverPanelVideoAdsButtonController", "Ads.Offers.MandatoryVideoAdPanel",
             "Ads.Offers.VideoOffersLayout"],
            "a match is set up from the club and the events, played over the relay with chat, ads and the tutorial's hands"),
        ("match", "online",
            ["Online.Matches.MatchData", "Online.Matches.WeatherEnum", "Online.Matchmaking.ContenderCard",
             "Online.Matchmaking.FaceOffLayout", "Online.Matchmaking.Strongbox", "Online.NetworkManager",
             "Online.NetworkTimer", "Online.NetworkTurnManager", "Online.Relay.RelayClient",
             "Online.RelayConnectionCtrl"],
            "a match is set up from the club and the events, played over the relay with chat, ads and the tutorial's hands"),
        ("match", "social",
            ["Social.Chat.ChatClientController", "Social.Chat.ChatLayout", "Social.Chat.MessageRow",
             "Social.Friends.InGameFriendReqLayout"],
            "a match is set up from the club and the events, played over the relay with chat, ads and the tutorial's hands"),
        ("match", "tutorial",
            ["Tutorial.Lesson.tutorialCtrl", "Tutorial.Steps.ActionManager", "Tutorial.Steps.Actions",
             "Tutorial.Steps.AnimationHandler", "Tutorial.Steps.TwoFingerAnimationHandler"],
            "a match is set up from the club and the events, played over the relay with chat, ads and the tutorial's hands"),
        ("online", "match",
            ["Match.Aiming.ForceTest", "Match.Formations.Formation", "Match.GameOver.GameOverController",
             "Match.Hud.GameHUDContorller", "Match.MatchMode", "Match.OpponentDataClass", "Match.PlayersController",
             "Match.Rules.ShotPower", "Match.Side"],
            "the relay plays the match's turns and the events' matches, with the club's avatars"),
        ("online", "menu",
            ["Menu.SimpleContorller"],
            "the menu holds the match-making, friendly-match and timer components that the relay's turns drive"),
        ("online", "startup",
            ["Startup.CheckVersion"],
            "a result that asks for a newer version sends the player to the start-up's update"),
        ("session", "match",
            ["Match.Field.SceneActivator", "Match.Formations.Formation", "Match.OpponentDataClass", "Match.Side"],
            "PublicManager starts the matches, and the teams, formations, careers and bracket are told in the match's terms"),
        ("session", "menu",
            ["Menu.SimpleContorller"],
            "the session hands a friendly match to the menu's friendly-match tab, which is online's"),
        ("session", "online",
            ["Online.Friendly.FriendMatchHandler", "Online.MatchMakingResultEnum", "Online.Matches.MatchData",
             "Online.Matches.MatchExtraData", "Online.Matches.WeatherEnum", "Online.NetworkManager",
             "Online.RelayConnectionCtrl"],
            "PublicManager starts and ends online matches, and the events' matches and teams carry the online match's data"),
        ("shell", "club",
            ["Club.Minigame.Tickets.BuyTicketPopUp"],
            "the prompt shows the minigame's prizes and offers its tickets, whose popup the club builds"),
        ("shell", "competitions",
            ["Competitions.Prizes.EventRewardPopup"],
            "the prompt fills and shows the events' reward popup"),
        ("shell", "match",
            ["Match.Field.SceneActivator", "Match.MatchMode", "Match.OpponentDataClass", "Match.Physics.PitchVector",
             "Match.PlayersController", "Match.Rules.ShotPower"],
            "the match's sounds follow whether its field is shown, its bodies, its shots and the kick-off"),
        ("shell", "online",
            ["Online.NetworkManager"],
            "the sound of a kick-off asks the relay whether a foul gave it"),
        ("social", "match",
            ["Match.Hud.GameHUDContorller", "Match.OpponentDataClass"],
            "friends, chat and notices show the club's players, the events' prizes and the match's opponent"),
        ("social", "online",
            ["Online.NetworkManager", "Online.NetworkTurnManager", "Online.Relay.RelayClient"],
            "friends, chat and notices show the club's players, the events' prizes and the match's opponent"),
        ("tutorial", "match",
            ["Match.Aiming.ArrowController", "Match.Aiming.ArrowLayout", "Match.Aiming.ForceTest",
             "Match.Field.PitchSpace", "Match.Field.Rotate", "Match.Hud.GameHUDContorller", "Match.Physics.PitchShape",
             "Match.Physics.PitchVector", "Match.Physics.Player", "Match.PlayersController", "Match.Rules.GoalMouths",
             "Match.Rules.ShotPower", "Match.SoccerField"],
            "the lesson plays a match and shows the club's upgrades"),
        ("tutorial", "online",
            ["Online.Matches.MatchData"],
            "the lesson plays a match and shows the club's upgrades"),
    ];

    /// <summary>The folder of a path below the game's own.</summary>
    public static string FolderOf(string path) => path.Split('/') is [var first, _, ..] ? first : Root;

    /// <summary>Whether the direction alone lets one folder name the types of another.</summary>
    public static bool Allows(string from, string to) =>
        from == to || Folders[to] < Folders[from] || (Folders[to] == Folders[from] && Folders[from] != Layer.Features);
}
