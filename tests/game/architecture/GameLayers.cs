namespace Flickdisc.Tests.Architecture;

/// <summary>The game's folders in layers: each may name the types of its own folder and of the layers below it.</summary>
static class GameLayers
{
    /// <summary>The files at the top of the game's folder, which put it together.</summary>
    public const string Root = "(root)";

    public enum Layer
    {
        /// <summary>
        /// What every part stands on: rules of thumb and player parameters, the backend client, the stand-ins, and the
        /// pitch's physics and rules.
        /// </summary>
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
        ["pitch"] = Layer.Bottom,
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
        ("club", "ads",
            ["Ads.Mediation.ADSController", "Ads.Mediation.NetworkAdsAction"],
            "the minigame's banner plays its video through the mediation's own controller and its callbacks"),
        ("competitions", "menu",
            ["Menu.SimpleContorller"],
            "the menu holds the events' controller, which the events' pages, leaderboard and welcome reach through it"),
        ("editions", "ads",
            ["Ads.Offers.MandatoryVideoAdPanel"],
            "the edition's store sets the price of the ads-free video panel when its goods load"),
        ("editions", "startup",
            ["Startup.CheckVersion"],
            "the edition's country comes from the start-up's address check"),
        ("match", "ads",
            ["Ads.Banners.AdsManager", "Ads.Banners.BillboardLayout",
             "Ads.Offers.GameOverPanelVideoAdsButtonController", "Ads.Offers.MandatoryVideoAdPanel",
             "Ads.Offers.VideoOffersLayout"],
            "the field and the game-over panel build the match's billboards, banners and video offers as their own parts"),
        ("match", "social",
            ["Social.Chat.ChatClientController", "Social.Chat.ChatLayout", "Social.Chat.MessageRow",
             "Social.Friends.InGameFriendReqLayout"],
            "the match's display builds the chat panel, its bubbles and the in-match friend request as its own parts"),
        ("match", "tutorial",
            ["Tutorial.Lesson.tutorialCtrl"],
            "the aim and the shot tell the lesson, when one runs, that a disc was touched, drawn and shot"),
        ("online", "menu",
            ["Menu.SimpleContorller"],
            "the menu holds the match-making, friendly-match and timer components that the relay's turns drive"),
        ("online", "startup",
            ["Startup.CheckVersion"],
            "a result that asks for a newer version sends the player to the start-up's update"),
        ("shell", "club",
            ["Club.Minigame.Tickets.BuyTicketPopUp"],
            "the prompt shows the minigame's prizes and offers its tickets, whose popup the club builds"),
        ("shell", "competitions",
            ["Competitions.Prizes.EventRewardPopup"],
            "the prompt fills and shows the events' reward popup"),
    ];

    /// <summary>The folder of a path below the game's own.</summary>
    public static string FolderOf(string path) => path.Split('/') is [var first, _, ..] ? first : Root;

    /// <summary>Whether the direction alone lets one folder name the types of another.</summary>
    public static bool Allows(string from, string to) =>
        from == to || Folders[to] < Folders[from] || (Folders[to] == Folders[from] && Folders[from] != Layer.Features);
}
