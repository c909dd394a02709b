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
        [Root] = Layer.Top,
    };

    /// <summary>What cannot follow the direction yet: the folders that a folder still reaches against it, and why.</summary>
    public static readonly (string From, string[] To, string Reason)[] NotYet =
    [
        ("foundation", ["editions", "session"],
            "the settings' keys, the language and the data folder differ by edition, and IsToday reads the session's clock"),
        ("backend", ["editions"], "the backend client takes its addresses, settings keys and push topic from the edition"),
        ("platform", ["editions", "shell"],
            "the stand-ins' keys and texts differ by edition, and the desktop's apps speak through the frame's prompt"),
        ("theme", ["shell"], "a page plays the frame's page sound as it opens"),
        ("session", ["ads", "club", "competitions", "editions", "match", "online", "social"],
            "PublicManager holds each feature's data, and starts and ends the matches"),
        ("shell", ["ads", "club", "competitions", "editions", "match", "online", "social", "tutorial"],
            "the menu (SimpleContorller), the dialogs and the start-up open each feature's pages and start its services"),
        ("ads", ["club", "editions", "match", "online"],
            "offers pay in the club's goods through the edition's store, and banners follow the match and the relay"),
        ("club", ["ads", "competitions", "editions", "match", "online", "social"],
            "the club sells through the store and videos, sets up matches and events' clubs, and shows chat packs and notices"),
        ("competitions", ["ads", "club", "editions", "match", "online", "social"],
            "events are played with the club's teams in online matches, paid through the store, and announced by notices"),
        ("editions", ["ads", "club", "online", "social"],
            "signing in and buying open the mandatory video, the avatars, the relay's connection and the notices"),
        ("match", ["ads", "club", "competitions", "editions", "online", "social", "tutorial"],
            "a match is set up from the club and the events, played over the relay with chat, ads and the tutorial's hands"),
        ("online", ["ads", "club", "competitions", "editions", "match", "social"],
            "the relay plays the match's turns and the events' matches, with the club's avatars and the chat"),
        ("social", ["club", "competitions", "editions", "match", "online", "tutorial"],
            "friends, chat and notices show the club's players, the events' prizes and the match's opponent"),
        ("tutorial", ["club", "editions", "match", "online"], "the lesson plays a match and shows the club's upgrades"),
    ];

    /// <summary>The folder of a path below the game's own.</summary>
    public static string FolderOf(string path) => path.Split('/') is [var first, _, ..] ? first : Root;

    /// <summary>Whether the direction alone lets one folder name the types of another.</summary>
    public static bool Allows(string from, string to) =>
        from == to || Folders[to] < Folders[from] || (Folders[to] == Folders[from] && Folders[from] != Layer.Features);
}
